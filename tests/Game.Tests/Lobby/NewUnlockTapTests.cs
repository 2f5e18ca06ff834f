using XFramework;

namespace Game.Tests.Lobby;

public class NewUnlockTapTests
{
    [Fact]
    public void A_tap_during_the_reveal_shows_the_notice_whole_and_the_next_tap_closes_it()
    {
        using var f = new LobbyFixture();
        var v = NewUnlockView.Instance;
        v.Show(203);
        f.Run(0.3f);
        var w = v.uiWrap;
        Assert.False(w.txtClose!.Obj.Active);
        Taps.On(f.Host, w.btnMask!);
        Assert.True(v.IsVisible());
        Assert.True(w.txtClose.Obj.Active);                  // whole at once, no wait for the reveal
        Assert.Equal(1f, w.txtHint!.Xform.LocalScale.X, 3);
        Taps.On(f.Host, w.btnMask!);
        Assert.False(v.IsVisible());
    }
}
