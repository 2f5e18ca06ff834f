using GameServer;
using XFramework;

namespace Game.Tests.Net;

/// <summary>The server counts stamina with the device's numbers (both read the Constant sheet): a difference would refuse a battle the player can pay for.</summary>
public class StaminaRuleTests
{
    [Fact]
    public void The_server_counts_stamina_with_the_devices_numbers()
    {
        var r = GameRules.Default;
        var rec = new XPlayerDB();
        var gift = LvUpView.Gift().Where(g => g.id == RewardIds.Power).Sum(g => g.num);
        var diamonds = LvUpView.Gift().Where(g => g.id == RewardIds.Diamond).Sum(g => g.num);
        Assert.Equal(
            (rec.power, rec.powerMax, (int)Math.Round(StaminaRecovery.RecoveryMinutes * 60), MainPageRules.StaminaCost, QuickPatrolView.StaminaCost,
                StaminaView.DiamondStamina, StaminaView.VideoStamina, gift, diamonds),
            (r.StaminaStart, r.StaminaMax, r.StaminaRecoverySeconds, r.StaminaBattleCost, r.StaminaQuickPatrolCost,
                r.StaminaDiamondBuy, r.StaminaAdBuy, r.StaminaLevelUp, r.LevelUpDiamonds));
    }
}
