using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Flow;

/// <summary>
/// A scripted round trip for checking a build ("--battle-script DIR"): waits for the lobby, enters the
/// record's chapter as the play button does, walks the hero right and then up by the stick, quits back
/// to the lobby, saving a screenshot at each step into DIR.
/// </summary>
public sealed class XBattleScript : Comp, IFirstFrame
{
    public string Folder = ".";
    public bool QuitWhenDone = true;

    /// <summary>Starts the script on a kept object.</summary>
    public static XBattleScript Start(string folder)
    {
        var o = SceneObject.Create(nameof(XBattleScript));
        o.KeepAcrossScenes();
        var s = o.Add<XBattleScript>();
        s.Folder = folder;
        return s;
    }

    public void FirstFrame() => Routines.Start(Obj, Run());

    static XStage? Current => XFacade.XStageMgr?.CurrentStage;

    void Shot(string name)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, name + ".png");
        bool ok = GameHost.Current?.Backends.Render.SaveScreenshot(path) ?? false;
        var hero = Facade.XContent?.XEntitySystem?.Player?.EngineObject?.Position;
        XDebug.Log($"XBattleScript: {(ok ? "saved" : "could not save")} {path}; hero at {hero?.ToString() ?? "-"}");
    }

    /// <summary>Clicks a button as a tap would; a missing one logs.</summary>
    static void Press(UiButton? button)
    {
        if (button == null) { XDebug.LogWarning("XBattleScript: no button to press"); return; }
        button.Clicked.Invoke();
    }

    /// <summary>Holds the stick in a direction (null lets go): through the input feeder, or as the battle view's stick reports.</summary>
    static void Steer(Vector3? dir)
    {
        if (XBattleInputFeeder.Current is { } feeder) { feeder.Scripted = dir; return; }
        var input = Facade.XContent?.XInputSystem;
        if (input == null) return;
        if (dir is { } d) { input.Submit(); input.Direction = d; }
        else { input.Direction = Vector3.Zero; input.Cancel(); }
    }

    IEnumerator<Wait> Run()
    {
        yield return Wait.Until(() => Current is XLobbyStage { IsSceneLoadEnd: true } or XCombatStage { IsBuilt: true });
        if (Current is XCombatStage)
        {
            // The very first run starts in a battle: leave it for the lobby as a player does, by the
            // pause button, the pause view's home and the quit confirmation.
            yield return Wait.RealSeconds(0.5f);
            Shot("0-first-battle");
            if (BattleView.HasInstance && BattleView.Instance.HasWrap)
            {
                Press(BattleView.Instance.uiWrap.btnPause);
                yield return Wait.RealSeconds(0.6f);
                if (BattlePauseView.Instance.HasWrap) Press(BattlePauseView.Instance.uiWrap.btnHome);
                yield return Wait.RealSeconds(0.6f);
                Shot("0-quit");
                if (BattleBackView.Instance.HasWrap) Press(BattleBackView.Instance.uiWrap.btnQuit);
            }
            else Facade.XContent?.Quit();
            yield return Wait.Until(() => Current is XLobbyStage { IsSceneLoadEnd: true });
        }
        yield return Wait.RealSeconds(0.5f);
        Shot("1-lobby");
        int chapter = XFacade.XDocuments?.XPlayDoc?.data.chapterLv ?? 1;
        XFacade.XStageMgr!.EnterStage(new XCombatStage(chapter), false, 0, false);
        yield return Wait.Until(() => Current is XCombatStage { IsBuilt: true });
        yield return Wait.RealSeconds(0.5f);
        Shot("2-arena");
        // A profile still on its first run meets the movement guide in every chapter battle: touch it away.
        if (BattleGuideView.HasInstance && BattleGuideView.Instance.isNext) BattleGuideView.Instance.OnUpBtnNext();
        Steer(new Vector3(1, 0, 0));
        yield return Wait.RealSeconds(1.5f);
        Steer(new Vector3(0, 1, 0));
        yield return Wait.RealSeconds(1f);
        Shot("3-moved");
        Steer(null);
        yield return Wait.RealSeconds(0.5f);
        Shot("4-stopped");
        var world = Facade.XContent;
        if (world != null && BattleView.HasInstance && BattleView.Instance.HasWrap)
        {
            // A level-up (as the F6 key brings one): the choice, a tap on the first card, the battle resumes.
            XBattleDebugKeys.LevelUp(world);
            yield return Wait.RealSeconds(1.2f);
            Shot("5-skill-choice");
            if (SelectSkillView.HasInstance && SelectSkillView.Instance.items.Count > 0 && SelectSkillView.Instance.HasWrap)
            {
                var card = SelectSkillView.Instance.items[0];
                var offer = SelectSkillView.Instance.Offers.Count > 0 ? SelectSkillView.Instance.Offers[0] : null;
                if (offer != null) SelectSkillView.Instance.OnSelect(card, offer);
            }
            yield return Wait.RealSeconds(0.8f);
            Press(BattleView.Instance.uiWrap.btnPause);
            yield return Wait.RealSeconds(0.6f);
            Shot("6-pause");
            if (BattlePauseView.Instance.HasWrap) Press(BattlePauseView.Instance.uiWrap.btnBack);
            yield return Wait.RealSeconds(0.5f);
            // The hero falls: the battle stops and offers a revive; declining it ends the run in a defeat.
            world.Pause();
            XBattleScreens.ShowRevive?.Invoke(1, world.coinReviveCount, world.OnReviveCallBack);
            yield return Wait.RealSeconds(1f);
            Shot("7-revive");
            if (ReviveView.Instance.HasWrap) Press(ReviveView.Instance.uiWrap.btnClose);
            yield return Wait.RealSeconds(1.5f);
            Shot("8-defeat");
            if (SettlementMainDefeatView.Instance.HasWrap) Press(SettlementMainDefeatView.Instance.uiWrap.btnClose);
            else world.Quit();
            yield return Wait.Until(() => Current is XLobbyStage { IsSceneLoadEnd: true });
            yield return Wait.RealSeconds(0.5f);
            Shot("9-lobby");
            // A battle won (as the F7 key wins one): the victory and its rewards, then back to the lobby.
            XFacade.XStageMgr!.EnterStage(new XCombatStage(XFacade.XDocuments?.XPlayDoc?.data.chapterLv ?? 1), false, 0, false);
            yield return Wait.Until(() => Current is XCombatStage { IsBuilt: true });
            yield return Wait.RealSeconds(0.5f);
            if (BattleGuideView.HasInstance && BattleGuideView.Instance.isNext) BattleGuideView.Instance.OnUpBtnNext();
            Facade.XContent?.OnGameSettlement(true);
            yield return Wait.RealSeconds(1.5f);
            Shot("10-victory");
            if (SettlementMainVictoryView.Instance.HasWrap) Press(SettlementMainVictoryView.Instance.uiWrap.btnClose);
            else Facade.XContent?.Quit();
        }
        else Facade.XContent?.Quit();
        yield return Wait.Until(() => Current is XLobbyStage { IsSceneLoadEnd: true });
        yield return Wait.RealSeconds(0.5f);
        Shot("11-back-in-lobby");
        if (QuitWhenDone) GameHost.Current?.Quit();
    }
}
