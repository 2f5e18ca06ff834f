using XFramework;

namespace Game.Tests.Equipment;

public class AccessoriesTests
{
    [Fact]
    public void ListShowsFiveToFortyNineRowsAfreshAndClosesUnloadedWhileTheOthersHide()
    {
        using var f = new EquipFixture(server: false);
        var list = AccessoriesListView.Instance;
        for (int i = 0; i < 8; i++)
        {
            Assert.True(list.Show());
            f.Frames(1);
            Assert.InRange(list.RowCount, 5, 49);
            Assert.Equal(list.RowCount, list.uiWrap.transContent!.ChildCount);
            Platform.UiInput.Execute(list.uiWrap.btnClose!, Platform.PointerKind.PointerClick, new Platform.PointerData());
            Assert.False(list.HasWrap);
        }
        var view = AccessoriesView.Instance;
        view.Show();
        f.Frames(1);
        view.uiWrap.btnL1!.Clicked.Invoke();
        Assert.True(AccessoriesDetailsView.Instance.IsVisible());
        view.uiWrap.btnClose!.Clicked.Invoke();
        f.Frames(1);
        Assert.True(view.HasWrap && !view.IsVisible());
    }
}
