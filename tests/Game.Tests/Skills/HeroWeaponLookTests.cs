using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using Game.Tests.Battle;

namespace Game.Tests.Skills;

/// <summary>The hero's weapon look: its skin, the evolved skin, the firing animation's state gate, the arrow and the cool-down bar.</summary>
public class HeroWeaponLookTests
{
    /// <summary>An animator that writes down the skins and animations it is asked for.</summary>
    sealed class RecordingAnimator : X2DAnimatorBase
    {
        public readonly List<string> Log = new();
        public override void SetSkin(string skinName) => Log.Add("skin " + skinName);
        public override void RealPlay() => Log.Add($"play {stateName} {isLoop}");
    }

    static (BattleEntityWorld w, XPlayer hero, RecordingAnimator ator) Armed(int weapon)
    {
        var w = new BattleEntityWorld();
        var hero = w.Hero(0, 0, new EquipInfo(weapon));
        w.EndFrame();
        var ator = new RecordingAnimator();
        hero.EngineObject!.m_Ator = ator;
        return (w, hero, ator);
    }

    [Theory]
    // weapon -> its group, the plain skin (a quality above 3 and the whirlwind wear the higher look)
    [InlineData(1010101, 101, "skill_101_1")]
    [InlineData(1010104, 101, "skill_101_2")]
    [InlineData(1010601, 106, "skill_106_2")]
    public void The_weapon_skin_the_arrow_of_its_group_and_the_evolved_skin(int weapon, int group, string skin)
    {
        var (w, hero, ator) = Armed(weapon);
        using var _ = w;
        var equip = hero.Equip!;
        Assert.Equal(group, hero.Attributes!.EquipSkillGroup);
        equip.InitEquipChild(hero.EngineObject!);
        Assert.Equal(["skin " + skin], ator.Log);

        // The arrow widget sits on the hero with only its group's arrow showing.
        var root = equip.dirRoot!;
        Assert.Same(hero.EngineObject!.transform, root.Xform.Parent);
        Assert.Equal(hero.EngineObject.Position, root.Xform.Position);
        var arrows = root.Xform.Children.Where(c => c.Obj.Name.StartsWith("Dir_", StringComparison.Ordinal)).ToList();
        Assert.Equal(["Dir_" + group], arrows.Where(a => a.Obj.Active).Select(a => a.Obj.Name));

        // The sixth level of the weapon's own group switches to the evolved look before its slot comes.
        ator.Log.Clear();
        var evolved = w.Docs.XSkillDoc.GetGroupID(group, 5);
        Assert.NotNull(evolved);
        hero.Ability!.AddSkillByTb(evolved!, true);
        Assert.Equal($"skin skill_{group}_3", ator.Log.First());
        Assert.Equal(evolved!.ID, hero.Ability.ExecuteSlots.First(s => s.GroupId == group).TbId);
    }

    [Fact]
    public void A_level_six_of_another_group_leaves_the_skin_alone()
    {
        var (w, hero, ator) = Armed(1010101);
        using var _ = w;
        var other = w.Docs.SkillTsv.Data.Values.First(r => r.Lv == 6 && r.Group > 0 && r.Group != 101);
        hero.Ability!.AddSkillByTb(other, true);
        Assert.DoesNotContain(ator.Log, l => l.StartsWith("skin", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(XComponentSet.Idle, true)]
    [InlineData(XComponentSet.Move, true)]
    [InlineData(XComponentSet.BeHit, false)]
    [InlineData(XComponentSet.Death, false)]
    public void The_firing_animation_plays_only_while_the_hero_stands_or_walks(XComponentSet state, bool plays)
    {
        var (w, hero, ator) = Armed(1010101);
        using var _ = w;
        var next = (XIStateTransform)hero.GetXComponent((int)state)!;
        hero.Machine!.TransferToState(next);
        ator.Log.Clear();
        hero.Equip!.PlayAnim(101);
        Assert.Equal(plays ? ["play skill_101_move False"] : [], ator.Log);
    }

    [Fact]
    public void The_arrow_turns_with_the_hero_and_the_bar_follows_the_current_weapon_slot()
    {
        using var w = new BattleEntityWorld();
        var hero = w.Hero(0, 0, new EquipInfo(1010101));
        w.EndFrame();
        var equip = hero.Equip!;
        var weaponSlot = hero.Ability!.ExecuteSlots.Single(s => s.GroupId == 101);
        Assert.Same(weaponSlot, equip.executeSlot);
        var cd = hero.BillBoard!.cdBarPos!;
        Assert.Same(weaponSlot, cd.executeSlot);

        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.2f);
        hero.rotation = facing;
        for (int i = 0; i < 6; i++)
        {
            w.World.Update(0.05f, 0.05f);
            w.World.PostUpdate(0.05f, 0.05f);
        }
        Assert.True(Quaternion.Dot(facing, equip.dirRoot!.Xform.Rotation) > 0.9999f);
        // Part way through the cool-down the bar shows the share still to run.
        float share = weaponSlot.GetPos();
        Assert.InRange(share, 0.01f, 0.99f);
        Assert.Equal(share, cd.cdBarPos!.Xform.LocalScale.X, 4);

        // A new level of the weapon's group hands its new slot to the arrow's component and the bar.
        hero.Ability.AddSkillByTb(w.Docs.XSkillDoc.GetGroupID(101, 1)!, true);
        var next = hero.Ability.ExecuteSlots.Single(s => s.GroupId == 101);
        Assert.NotSame(weaponSlot, next);
        Assert.Same(next, equip.executeSlot);
        Assert.Same(next, cd.executeSlot);
        w.World.PostUpdate(0.05f, 0.05f);
        Assert.Equal(next.GetPos(), cd.cdBarPos.Xform.LocalScale.X, 4);
    }
}
