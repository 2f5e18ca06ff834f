using System.Numerics;
using Platform;
using XFramework;
using XTsv;

namespace Game.Tests.BattleScreens;

/// <summary>The level-up choice's re-draw, tapped as a player taps it.</summary>
public class SkillRedrawTapTests
{
    static OrderedDictionary<int, SkillSelectTable> Only(int group) =>
        new() { [group] = new SkillSelectTable { ID = 1, LvUpdateType = 1, TbType = 1, SKillGroupId = group, Weight = 10 } };

    [Fact]
    public void A_redraw_spends_one_try_and_deals_new_cards_and_an_empty_draw_keeps_the_old_ones()
    {
        using var f = new BattleScreensFixture();
        var skills = XFacade.XDocuments.SkillTsv.Data.Values;
        var a = skills.First(r => r.IsMainSkill == 0 && r.Group > 0 && r.Lv == 1);
        var b = skills.First(r => r.IsMainSkill == 0 && r.Group > a.Group && r.Lv == 1);
        var c = skills.First(r => r.IsMainSkill == 0 && r.Group > b.Group && r.Lv == 1);
        var attrs = f.World.XAttributeSystem.playerAttributes!;
        attrs.ResetSkillCount = 2;
        var lv = f.World.XLvSystem;
        lv.SkillSelectMap = Only(c.Group);
        lv.OwnedSkillRows = () => [];
        var view = SelectSkillView.Instance;
        view.Show(new List<SkillTable> { a, b });
        var button = view.uiWrap.btnRefresh!;
        f.Frames(40);                                   // the button grows in after its delay
        Assert.True(button.Obj.Active);
        Assert.Equal(Vector3.One, button.Xform.LocalScale);
        var at = ((UiRect)button.Xform).ScreenRect().Center;

        Taps.At(f.Host, at);
        Assert.Equal(1, attrs.ResetSkillCount);
        Assert.Equal([c.ID], view.Offers.Select(r => r.ID));
        Assert.Equal([true, false, false], view.items.Select(i => i.root.Active));
        Assert.Equal(XI18nMgr.Instance[c.Name], view.items[0].nameLabel!.Text);
        Assert.True(button.Obj.Active);                 // one re-draw left: the button comes back

        // The second re-draw finds nothing to offer (the hero holds more than twelve skills): the cards stay.
        lv.OwnedSkillRows = () => Enumerable.Range(0, 13).Select(i => new SkillTable { ID = 1, Group = 300 + i, Lv = 1, ExCondition = [] }).ToList();
        f.Frames(40);
        Taps.At(f.Host, at);
        Assert.Equal(0, attrs.ResetSkillCount);
        Assert.Equal([c.ID], view.Offers.Select(r => r.ID));
        Assert.True(view.items[0].root.Active);
        Assert.False(button.Obj.Active);

        // With no re-draw left the spot is only the page behind: nothing changes and the cards are still on offer.
        Taps.At(f.Host, at);
        Assert.Equal(0, attrs.ResetSkillCount);
        Assert.True(view.IsVisible());
        Assert.False(f.World.enable);
    }
}
