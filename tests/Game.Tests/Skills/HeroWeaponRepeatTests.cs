using System.Numerics;
using Game.Battle.World;
using Game.Tests.Battle;
using Platform;

namespace Game.Tests.Skills;

/// <summary>The worn weapon keeps striking on its cool-down, whichever kind of strike it makes.</summary>
public class HeroWeaponRepeatTests
{
    const float Dt = 0.05f;

    [Theory]
    [InlineData(1010101)] // the common box's blade: a swing along the facing
    [InlineData(1010601)] // the whirlwind: a ring around the hero
    public void A_worn_weapon_strikes_again_after_its_cool_down(int weapon)
    {
        using var w = new BattleEntityWorld();
        w.Hero(0, 0, new EquipInfo(weapon));
        // A sturdy elite just above the hero, where it faces.
        var elite = w.Monster(1017, new Vector3(0, 1.4f, 0));
        w.EndFrame();
        // What is on screen is what the strikes can hit.
        var cam = SceneObject.Create("cam").Add<Camera2D>();
        cam.IsMain = true;
        cam.OrthoSize = 8;
        w.T.Host.RunFrame(0.02f);
        w.T.Host.RunFrame(0.02f);
        var hp = elite.Attributes!;
        double last = hp.GetAttr(XAttributeDefine.HP);
        int strikes = 0;
        for (int i = 0; i < (int)(4.5f / Dt); i++)
        {
            elite.EngineObject!.Position = new Vector3(0, 1.4f, 0);
            w.World.Update(Dt, Dt);
            w.T.Timers.Update(Dt, Dt);
            w.World.PostUpdate(Dt, Dt);
            double now = hp.GetAttr(XAttributeDefine.HP);
            // The first strike comes with the battle; only those after it has ended count.
            if (now < last && i * Dt > 1.2f) strikes++;
            last = now;
        }
        Assert.True(strikes >= 2, $"{strikes} hit(s) after the first strike");
    }
}
