using XFramework.Module.DB;

namespace XFramework;

/// <summary>
/// Stamina's numbers as the Constant sheet gives them, the sheet the local server grants by: the start and
/// the recovery cap, one point back per recovery period, what a chapter battle and a quick patrol cost, and
/// what a diamond or advert purchase and each level gained add. The fallbacks serve a run without tables.
/// </summary>
public static class StaminaNumbers
{
    public static int Start => XDocuments.GetConstant("Stamina.start", 30);
    public static int Max => XDocuments.GetConstant("Stamina.max", 30);
    public static int RecoverySeconds => XDocuments.GetConstant("Stamina.recovery.seconds", 600);
    public static int BattleCost => XDocuments.GetConstant("Stamina.battle.cost", 5);
    public static int QuickPatrolCost => XDocuments.GetConstant("Stamina.quick.cost", 15);
    public static int DiamondBuy => XDocuments.GetConstant("Stamina.diamond.amount", 15);
    public static int AdBuy => XDocuments.GetConstant("Stamina.ad.amount", 5);
    public static int LevelUp => XDocuments.GetConstant("Stamina.levelup", 5);
    /// <summary>The level-up gift's diamonds, for each level gained.</summary>
    public static int LevelUpDiamonds => XDocuments.GetConstant("Player.levelup.diamond", 100);
}
