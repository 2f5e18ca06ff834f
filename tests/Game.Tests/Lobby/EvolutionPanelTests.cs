/*
 * Checks that the evolution ladder's skill panel stays within its room, first through the
 * arithmetic of ShiftInside and then in a real lobby, where a ladder entry is clicked and the
 * panel's corners are compared with the bottom bar and the page.
 */
using Game.Tests.Equipment;
using Platform;
using XFramework;
using XFramework.Extensions;

namespace Game.Tests.Lobby;

public class EvolutionPanelTests
{
    /// <summary>
    /// The shift is added to both edges: 1200..1614 moved by -214 ends at 1400. A panel of 600 in a
    /// room of 400 cannot fit, so its top is aligned and the bottom overhangs: -100..500 becomes
    /// -200..400.
    /// </summary>
    [Theory]
    [InlineData(-50, 364, 0, 1400, 50)]     // under the floor: up
    [InlineData(1200, 1614, 0, 1400, -214)] // over the ceiling: down
    [InlineData(100, 514, 0, 1400, 0)]      // inside: stays
    [InlineData(-100, 500, 0, 400, -100)]   // taller than the room: its top inside
    public void A_panel_moves_just_enough_to_lie_inside(float bottom, float top, float min, float max, float shift) =>
        Assert.Equal(shift, EvolutionLadder.ShiftInside(bottom, top, min, max));

    [Fact]
    public void The_skill_panel_of_the_ladders_foot_stays_above_the_bottom_bar()
    {
        using var f = new EquipFixture(server: false);
        LobbyView.Instance.Show();
        f.Frames(2);
        LobbyView.Instance.EvolveBtnClick();
        f.Frames(3);
        var lobby = LobbyView.Instance.Node!;
        var page = lobby.FindInTree<Shop5PageWrap>(includeInactive: true)!;
        page.objs[0]!.ComBtnClick();
        f.Frames(12); // the ladder's snap settles
        var panel = (UiRect)page.objSkillIntroduction!.Xform;
        Assert.True(panel.Obj.ActiveInTree);
        var bar = (UiRect)lobby.FindByName("BottomBar")!;
        var pageRect = (UiRect)page.Xform;
        var p = panel.WorldCorners();
        // Y grows upwards; corner 0 is at the bottom and corner 1 at the top. Half a unit is
        // allowed for rounding.
        Assert.True(p[0].Y >= bar.WorldCorners()[1].Y - 0.5f, $"panel bottom {p[0].Y} under the bar's top {bar.WorldCorners()[1].Y}");
        Assert.True(p[1].Y <= pageRect.WorldCorners()[1].Y + 0.5f);
    }
}
