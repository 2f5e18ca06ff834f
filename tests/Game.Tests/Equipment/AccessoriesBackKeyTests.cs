/*
 * Simulates Escape presses and checks that one press closes just the topmost accessory screen,
 * leaving the one beneath it visible. The back-key handler is installed on the fixture's host
 * before a view is shown, and the upper screens are opened by tapping buttons on the accessory
 * view.
 */
using Platform;
using XFramework;

namespace Game.Tests.Equipment;

/// <summary>Esc closes the accessory screens from the top down, as their close buttons do.</summary>
public class AccessoriesBackKeyTests
{
    [Fact]
    public void Esc_closes_the_detail_then_the_list_then_the_accessory_screen()
    {
        using var f = new EquipFixture(server: false);
        XBackKey.Install(f.Host);
        var input = (ScriptedInput)f.Host.Backends.Input;
        void Esc()
        {
            // One frame sees the key down and ten follow its release, so the next call starts from
            // a released key.
            input.SetKey(Key.Escape, true);
            f.Frames(1);
            input.SetKey(Key.Escape, false);
            f.Frames(10);
        }
        var view = AccessoriesView.Instance;
        view.Show();
        f.Frames(10);
        Taps.On(f.Host, view.uiWrap.btnL1!);
        Assert.True(AccessoriesDetailsView.Instance.IsVisible());
        Esc();
        Assert.False(AccessoriesDetailsView.Instance.IsVisible());
        Assert.True(view.IsVisible());

        Taps.On(f.Host, view.uiWrap.btnL2!);
        Assert.True(AccessoriesListView.Instance.IsVisible());
        Esc();
        Assert.False(AccessoriesListView.Instance.IsVisible());
        Assert.True(view.IsVisible());
        Esc();
        Assert.False(view.IsVisible());
    }
}
