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
        Assert.False(w.closeHint!.Active);                   // no empty plate while the hint waits
        Taps.On(f.Host, w.btnMask!);
        Assert.True(v.IsVisible());
        Assert.True(w.txtClose.Obj.Active && w.closeHint.Active);   // whole at once, no wait for the reveal
        Assert.Equal(1f, w.txtHint!.Xform.LocalScale.X, 3);
        Taps.On(f.Host, w.btnMask!);
        Assert.False(v.IsVisible());
    }

    [Fact]
    public void The_next_queued_notice_follows_a_moment_later_and_a_tap_meanwhile_does_not_reach_the_lobby()
    {
        using var f = new LobbyFixture();
        f.Record.first = false;
        f.Record.guideDic["evolve"] = true;                     // the evolution button is open
        var lobby = f.Open();
        f.Run(3f);
        Assert.False(NewUnlockView.HasInstance && NewUnlockView.Instance.IsVisible());
        lobby.AddGuideActions(() => lobby.ShowUnlockNotice(301));
        lobby.AddGuideActions(() => lobby.ShowUnlockNotice(302));
        lobby.PlayActions(null);
        f.Run(0.3f);
        var v = NewUnlockView.Instance;
        Assert.Equal((true, 301), (v.IsVisible(), v.id));
        Taps.On(f.Host, v.uiWrap.btnMask!);                   // the reveal, whole
        Taps.On(f.Host, v.uiWrap.btnMask!);                   // closed
        Assert.False(v.IsVisible());
        Taps.On(f.Host, lobby.uiWrap.btn4!);                  // a quick tap meant for the next notice, over a lobby button
        Assert.Equal(LobbyView.MainPage, lobby.page);
        f.Run(0.2f);
        Assert.Equal((true, 302), (v.IsVisible(), v.id));
        Assert.Equal(LobbyView.MainPage, lobby.page);
        Taps.On(f.Host, v.uiWrap.btnMask!);
        Taps.On(f.Host, v.uiWrap.btnMask!);
        f.Run(0.3f);
        Taps.On(f.Host, lobby.uiWrap.btn4!);                  // the queue is empty: the lobby takes taps again
        Assert.Equal(4, lobby.page);
    }
}
