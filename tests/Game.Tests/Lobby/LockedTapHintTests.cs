/*
 * Checks the toasts for locked things with real taps and key presses on an opened lobby. Lobby
 * builds the state and clears away the notices that would catch the taps; Toast performs one
 * action and returns the text it brought up.
 */
using Platform;
using XFramework;

namespace Game.Tests.Lobby;

/// <summary>A tap or key on something still shut says why, as the toast from the language table.</summary>
public class LockedTapHintTests
{
    static LobbyFixture Lobby()
    {
        var f = new LobbyFixture();
        var rec = f.Record;
        rec.first = false;
        rec.playGuide = true;
        rec.maxChapterLv = rec.chapterLv = 3;
        // None of these keys opens btn2, the gear tab, so it stays locked for the test.
        foreach (var key in new[] { "mainlineChallenge", "evolve", "patrol", "daily", "task", "seven", "noviceTask" }) rec.guideDic[key] = true;
        rec.trialDic[1] = new TrialInfo(1) { difficulty1 = 2 };
        // Chapter 2 has nothing passed, so its third difficulty is locked behind the second.
        rec.trialDic[2] = new TrialInfo(2);
        f.Open();
        f.Run(3f);
        // The notices of what opened since: each tapped whole, then away.
        for (int i = 0; i < 20 && NewUnlockView.HasInstance && NewUnlockView.Instance.IsVisible(); i++)
        {
            Taps.On(f.Host, NewUnlockView.Instance.uiWrap.btnMask!);
            f.Run(0.3f);
        }
        if (NoviceGuideView.HasInstance && NoviceGuideView.Instance.IsVisible()) XBackKey.Press();
        f.Run(1.5f);
        return f;
    }

    static string? Toast(LobbyFixture f, Action act)
    {
        // Waiting first keeps an earlier toast from being taken for the answer to this action.
        // Null means that no toast is showing.
        f.Run(1.5f);                                              // the last toast has gone
        act();
        f.Run(0.1f);
        return HintView.HasInstance && HintView.Instance.show ? HintView.Instance.uiWrap.txtBody!.Text : null;
    }

    [Fact]
    public void A_locked_trial_difficulty_the_locked_gear_tab_and_its_key_each_say_why()
    {
        using var f = Lobby();
        var lobby = LobbyView.Instance;
        Assert.True(LobbyView.IsLocked(lobby.uiWrap.btn2));
        string locked = XI18nMgr.Instance[LobbyView.LockedTextId];
        Assert.Equal(locked, Toast(f, () => Taps.On(f.Host, lobby.uiWrap.btn2!)));
        var input = (ScriptedInput)f.Host.Backends.Input;
        // The key goes down and up within one frame, so a short run is needed for the lobby to see
        // it.
        Assert.Equal(locked, Toast(f, () => { input.KeyTapWithinFrame(Key.Alpha2); f.Run(0.05f); }));

        Taps.On(f.Host, lobby.uiWrap.btn3!);
        f.Run(1f);
        var page = (Shop4PageWrap)lobby.Pages[3];
        var chapter2 = page.items.Select(o => o.Get<TrialItem>()!).Single(t => t.info.lv == 2);
        Assert.Equal(XI18nMgr.Instance[95000123], Toast(f, () => Taps.On(f.Host, chapter2.btn3!)));   // Nightmare before Hard
        // The refused tap must not open the trial screen as well.
        Assert.False(TrialView.HasInstance && TrialView.Instance.IsVisible());
    }
}
