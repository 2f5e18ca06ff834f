/*
 * Checks the displays attached to the hero: the health bar of the billboard and the ammunition
 * pips with their reload bar. The tests set health or magazine values directly, ask the display to
 * refresh, and read back which objects are active and how far they are scaled.
 */
using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;

namespace Game.Tests.Battle.Combat;

public class HeroDisplayTests
{
    /// <summary>
    /// Fixes the magazine size; the bullets left come from totalCount.
    /// </summary>
    sealed class Magazine(int size) : XBulletExecuteSlot
    {
        public override int MagazineCount => size;
    }

    [Fact]
    public void The_health_bar_follows_the_share_left_and_never_mirrors()
    {
        using var w = new CombatWorld();
        var bb = w.Hero.BillBoard!;
        Assert.NotNull(bb.healthBarPos);
        var a = w.Hero.Attributes!;
        double max = a.GetAttr(XAttributeDefine.MAX_HP_TOTAL);
        a.SetAttr(XAttributeDefine.HP, max / 4);
        // ChangeVal asks for a refresh, and PostUpdate carries it out and clears the tag.
        // UpdateHpBarValue, used below, redraws at once.
        bb.ChangeVal();
        bb.PostUpdate(0, 0);
        Assert.Equal(0.25f, bb.healthBarPos!.Xform.LocalScale.X, 4);
        Assert.False(bb.updateHpValueTag);
        // Little health left: the red bar, of the same length, replaces the green one.
        Assert.Equal((false, true, 0.25f), (bb.healthBarPos.Obj.Active, bb.lowHealthBar!.Obj.Active, bb.lowHealthBar.Xform.LocalScale.X));
        a.SetAttr(XAttributeDefine.HP, max * 0.6);
        bb.UpdateHpBarValue();
        Assert.Equal((true, false), (bb.healthBarPos.Obj.Active, bb.lowHealthBar.Obj.Active));
        // Health below zero has to be held at 0, since a negative scale would flip the bar.
        a.SetAttr(XAttributeDefine.HP, -50);
        bb.UpdateHpBarValue();
        Assert.Equal(0f, bb.healthBarPos.Xform.LocalScale.X);
    }

    [Fact]
    public void Ammunition_pips_grow_with_the_magazine_and_show_the_bullets_left()
    {
        using var w = new CombatWorld();
        var cd = new BulletSkillCd();
        cd.Init(w.Hero.BillBoard!);
        cd.ChangeExecuteSlotData(new Magazine(5));
        Assert.Equal([-0.45f, -0.30f, -0.15f, 0f, 0.15f], cd.posList.Select(p => MathF.Round(p.LocalPosition.X, 3)));

        // Changing to a smaller magazine keeps the five pips and hides those not needed.
        var three = new Magazine(3) { totalCount = 2, cd = 1, cdMax = 4 };
        cd.ChangeExecuteSlotData(three);
        Assert.Equal(5, cd.posList.Count);
        cd.SetPos(0);
        Assert.Equal([true, true, false, false, false], cd.posList.Select(p => p.Obj.Active));
        Assert.False(cd.cdBarPos!.Obj.Active);

        three.totalCount = 0;
        cd.SetPos(0);
        Assert.All(cd.posList, p => Assert.False(p.Obj.Active));
        Assert.True(cd.cdBarPos.Obj.Active);
        // The reload bar shows cd / cdMax, 1 / 4 = 0.25, and appears only once no bullet is left.
        Assert.Equal(0.25f, cd.cdBarPos.Xform.LocalScale.X, 4);
    }
}
