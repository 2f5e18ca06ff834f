using Platform;
using XFramework;

namespace Game.Tests.Lobby;

/// <summary>Esc on the lobby's pop-ups does what their own close does, never less.</summary>
public class LobbyBackKeyTests
{
    static LobbyFixture Lobby()
    {
        var f = new LobbyFixture();
        f.Record.first = false;
        f.Record.guideDic["evolve"] = true;
        f.Record.playGuide = true;
        f.Open();
        f.Run(1f);
        return f;
    }

    [Fact]
    public void Esc_on_the_rewards_grants_them_once_their_cells_are_in()
    {
        using var f = Lobby();
        int before = f.Record.coin + f.Record.addCoin;
        RewardsView.Instance.Show(new RewardInfo(RewardIds.Coin, 50, 0));
        f.Run(0.05f);
        XBackKey.Press();                                           // the cells are still popping in
        Assert.True(RewardsView.Instance.IsVisible());
        f.Run(1f);
        XBackKey.Press();
        Assert.False(RewardsView.Instance.IsVisible());
        Assert.Equal(before + 50, f.Record.coin + f.Record.addCoin);
    }

    [Fact]
    public void Esc_on_an_unlock_notice_closes_it_as_a_tap_and_the_queue_and_the_button_follow()
    {
        using var f = Lobby();
        NewUnlockView.Instance.Show(801);
        f.Run(0.5f);
        XBackKey.Press();                                           // during the reveal: stays
        Assert.True(NewUnlockView.Instance.IsVisible());
        f.Run(2f);
        f.Events.Clear();
        XBackKey.Press();
        f.Run(0.3f);
        Assert.False(NewUnlockView.Instance.IsVisible());
        Assert.Equal(new[] { XUIEventDefine.NEW_UNLOCK, XUIEventDefine.PLAY_ACTION }, f.Events.Where(e => e is XUIEventDefine.PLAY_ACTION or XUIEventDefine.NEW_UNLOCK));
        Assert.False(LobbyView.IsLocked(LobbyView.Instance.uiWrap.btn1));
    }

    [Fact]
    public void Esc_on_the_guide_skips_it_and_a_message_runs_its_action()
    {
        using var f = Lobby();
        LobbyView.ShowGuidePointer(LobbyView.Instance.uiWrap.btn4);
        f.Run(0.3f);
        XBackKey.Press();
        Assert.False(NoviceGuideView.Instance.Leading);             // skipped: the screen is free
        bool read = false;
        ConfirmView.Tell("A message", () => read = true);
        f.Run(0.3f);
        XBackKey.Press();
        Assert.True(read);
    }

    [Fact]
    public void A_quick_esc_stroke_between_two_frames_closes_the_top_pop_up()
    {
        using var f = Lobby();
        XBackKey.Install(f.Host);
        var input = (ScriptedInput)f.Host.Backends.Input;
        foreach (var name in new[] { LobbyScreens.NoviceDailyView, LobbyScreens.PatrolView })
        {
            LobbyScreens.Show(name);
            f.Run(0.5f);
            Assert.True(LobbyScreens.IsVisible(name));
            input.KeyTapWithinFrame(Key.Escape);                     // down and up before the next frame: the key reads up
            f.Run(0.5f);
            Assert.False(LobbyScreens.IsVisible(name));
        }
        // One stroke is one press: the lobby under the closed pop-up is not asked to quit by it.
        Assert.False(ConfirmView.HasInstance && ConfirmView.Instance.IsVisible());
    }
}
