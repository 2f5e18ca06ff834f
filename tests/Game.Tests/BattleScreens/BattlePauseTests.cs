/*
 * Checks the pause screen: damage shares per skill group, the rows of owned skills, the way out
 * through the confirmation, and the sound switch. Damage is collected in a map keyed by skill
 * group; SkillItem.HarmRatio turns it into shares and SharePercent into labels. Pausing stops both
 * the battle and the platform clock, so the tests check both.
 */
using Game.Battle.World;
using XFramework;

namespace Game.Tests.BattleScreens;

public class BattlePauseTests
{
    public static IEnumerable<object[]> Damage => new object[][]
    {
        new object[] { new[] { 300, 100 }, new[] { "75%", "25%" } },
        // shares are floored
        new object[] { new[] { 1, 2 }, new[] { "33%", "66%" } },
        // no damage at all: every share is 0
        new object[] { new[] { 0, 0 }, new[] { "0%", "0%" } },
        // the sum passes the 32-bit range and must not wrap
        new object[] { new[] { int.MaxValue, int.MaxValue }, new[] { "50%", "50%" } },
    };

    [Theory, MemberData(nameof(Damage))]
    public void Damage_shares_per_skill_group(int[] damage, string[] labels)
    {
        // The values are long because two int.MaxValue entries add up to 4294967294, more than an
        // int holds.
        var map = new Dictionary<int, long>();
        for (int i = 0; i < damage.Length; i++) map[100 + i] = damage[i];
        var shares = SkillItem.HarmRatio(map);
        Assert.Equal(labels, map.Keys.Select(k => SkillItem.SharePercent(shares[k])).ToArray());
    }

    [Fact]
    public void Pause_lists_owned_skills_by_kind_with_levels_and_shares_and_quit_leaves_without_settling()
    {
        using var f = new BattleScreensFixture();
        var world = f.World;
        var skills = XFacade.XDocuments.SkillTsv.Data.Values;
        // Levels 2 and 5 are picked so that one row lights part of its five marks and the other
        // lights all of them.
        var main = skills.First(r => r.IsMainSkill == 1 && r.Lv == 2);
        var other = skills.First(r => r.IsMainSkill == 0 && r.Group > 0 && r.Lv == 5);
        var hero = world.XEntitySystem.Player!;
        hero.Ability!.AddSkillByTb(main, true);
        hero.Ability.AddSkillByTb(other, true);
        // Damage is entered under the group, not the skill id: 300 and 100 of 400 give the 75% and
        // 25% below.
        world.XCombatSystem.HarmMap[main.Group] = 300;
        world.XCombatSystem.HarmMap[other.Group] = 100;
        var settled = new List<string>();
        XBattleScreens.ShowMainDefeat = (_, _, _, _, _) => settled.Add("defeat");
        // The hook must still return a stage for the caller, so it records the call and builds a
        // lobby.
        XBattleScreens.NewLobbyStage = () => { settled.Add("lobby"); return new Game.Flow.XLobbyStage(true); };

        BattleView.Instance.Show(world);
        BattleView.Instance.OnClickBtnPause();
        Assert.False(world.enable);
        Assert.Equal(0f, Platform.Clock.Scale);
        var root = BattlePauseView.Instance.uiWrap.Obj;
        var weapons = Rows(root, "WeaponLayout");
        var supplies = Rows(root, "SuppliesLayout");
        // main skills on the weapon rows, the rest on the supply rows; spare rows are empty
        Assert.True(weapons[0].icon!.Obj.Active);
        // One mark is lit per level, from the left.
        Assert.Equal([true, true, false, false, false], weapons[0].lvGroups.Select(t => t.IsOn));
        Assert.Equal("75%", weapons[0].posLabel!.Text);
        Assert.False(weapons[1].icon!.Obj.Active);
        Assert.False(weapons[1].harmSlider!.Obj.Active);
        Assert.All(supplies[0].lvGroups, t => Assert.True(t.IsOn));
        Assert.Equal("25%", supplies[0].posLabel!.Text);

        // Home only asks for confirmation; Resume there returns to the pause screen, and the
        // battle stays paused.
        BattlePauseView.Instance.uiWrap.btnHome!.Clicked.Invoke();
        Assert.True(BattleBackView.Instance.IsVisible());
        BattleBackView.Instance.uiWrap.btnResume!.Clicked.Invoke();
        Assert.False(BattleBackView.Instance.IsVisible());
        Assert.True(BattlePauseView.Instance.IsVisible());
        Assert.False(world.enable);

        BattlePauseView.Instance.uiWrap.btnHome.Clicked.Invoke();
        BattleBackView.Instance.uiWrap.btnQuit!.Clicked.Invoke();
        // The lobby is entered once, and no defeat is recorded.
        Assert.Equal(["lobby"], settled);
    }

    [Fact]
    public void Back_resumes_and_the_sound_switch_turns_music_and_effects_together()
    {
        using var f = new BattleScreensFixture();
        var settings = XFacade.XDocuments.XPlayDoc.data.settingInfo;
        XFacade.XMusicMgr.IsOpenMusic = true;
        XFacade.XMusicMgr.IsOpenSound = true;
        BattlePauseView.Instance.Show();
        var toggle = BattlePauseView.Instance.uiWrap.toggleMusic!;
        Assert.True(toggle.IsOn);
        // One switch sets both channels, in the music manager and in the player's settings; either
        // one left on would fail.
        toggle.IsOn = false;
        Assert.False(XFacade.XMusicMgr.IsOpenMusic);
        Assert.False(XFacade.XMusicMgr.IsOpenSound);
        Assert.False(settings.music || settings.sound);
        BattlePauseView.Instance.uiWrap.btnBack!.Clicked.Invoke();
        Assert.True(f.World.enable);
        Assert.Equal(1f, Platform.Clock.Scale);
    }

    /// <summary>
    /// Wraps each child of the named layout in a SkillItem, in display order and with spare rows
    /// included, so an index is the row's place on the screen.
    /// </summary>
    static List<SkillItem> Rows(Platform.SceneObject root, string name)
    {
        var layout = root.Xform.FindChild("Panel/" + name + "/Layout")!;
        return Enumerable.Range(0, layout.ChildCount).Select(i => new SkillItem(layout.Child(i).Obj)).ToList();
    }
}
