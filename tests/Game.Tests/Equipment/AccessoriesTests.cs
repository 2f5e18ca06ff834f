/*
 * Checks how the accessory screens open and close without a server: the list view drops its wrap
 * on closing, while the main view only hides and keeps it. A button with no action yet must answer
 * with the hint view.
 */
using XFramework;

namespace Game.Tests.Equipment;

public class AccessoriesTests
{
    [Fact]
    public void TheListIsEmptyAndSaysSoAfreshEachShowAndClosesUnloadedWhileTheOthersHide()
    {
        using var f = new EquipFixture(server: false);
        var list = AccessoriesListView.Instance;
        // The second pass shows that the list can be built again after its wrap was dropped, with
        // the empty text active once more.
        for (int i = 0; i < 2; i++)
        {
            Assert.True(list.Show());
            f.Frames(1);
            Assert.Equal(0, list.RowCount);                       // no accessory exists: no made-up rows
            Assert.True(list.uiWrap.txtEmpty!.Obj.Active);
            Taps.On(f.Host, list.uiWrap.btnClose!);
            Assert.False(list.HasWrap);
        }
        var view = AccessoriesView.Instance;
        view.Show();
        f.Frames(10);
        Taps.On(f.Host, view.uiWrap.btnL1!);
        Assert.True(AccessoriesDetailsView.Instance.IsVisible());
        AccessoriesDetailsView.Instance.Hide();
        view.uiWrap.btnClose!.Clicked.Invoke();
        f.Frames(1);
        // Both halves matter: a kept wrap tells hiding apart from the unloading checked for the
        // list above.
        Assert.True(view.HasWrap && !view.IsVisible());
    }

    [Fact]
    public void ButtonsThatCannotActYetSaySo()
    {
        using var f = new EquipFixture(server: false);
        var view = AccessoriesView.Instance;
        view.Show();
        f.Frames(10);
        Taps.On(f.Host, view.uiWrap.btnMine!);
        Assert.True(HintView.Instance.IsVisible());
        Assert.Equal(XI18nMgr.Instance[AccessoriesView.ComingSoonText], HintView.Instance.uiWrap.txtBody!.Text);
    }
}
