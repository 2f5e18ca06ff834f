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

    [Fact]
    public void Queued_notices_follow_each_other_in_the_frame_the_last_one_closed()
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        var lobby = f.Open();
        f.Run(3f);
        Assert.False(NewUnlockView.HasInstance && NewUnlockView.Instance.IsVisible());
        lobby.AddGuideActions(() => lobby.ShowUnlockNotice(301));
        lobby.AddGuideActions(() => lobby.ShowUnlockNotice(302));
        lobby.PlayActions(null);
        f.Run(0.1f);
        var v = NewUnlockView.Instance;
        Assert.Equal((true, 301), (v.IsVisible(), v.id));
        Taps.On(f.Host, v.uiWrap.btnMask!);                   // the reveal, whole
        Taps.On(f.Host, v.uiWrap.btnMask!);                   // closed: the next one is already up
        Assert.Equal((true, 302), (v.IsVisible(), v.id));
    }
}
