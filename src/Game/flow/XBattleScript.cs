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
            // The very first run starts in a battle: leave it for the lobby first.
            yield return Wait.RealSeconds(0.5f);
            Shot("0-first-battle");
            Facade.XContent?.Quit();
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
        // Leave as a player does: the pause button, the pause view's home, then quit.
        if (BattleView.HasInstance && BattleView.Instance.HasWrap)
        {
            Press(BattleView.Instance.uiWrap.btnPause);
            yield return Wait.RealSeconds(0.6f);
            Shot("5-pause");
            if (BattlePauseView.Instance.HasWrap) Press(BattlePauseView.Instance.uiWrap.btnHome);
            yield return Wait.RealSeconds(0.6f);
            Shot("6-quit");
            if (BattleBackView.Instance.HasWrap) Press(BattleBackView.Instance.uiWrap.btnQuit);
        }
        else Facade.XContent?.Quit();
        yield return Wait.Until(() => Current is XLobbyStage { IsSceneLoadEnd: true });
        yield return Wait.RealSeconds(0.5f);
        Shot("7-back-in-lobby");
        if (QuitWhenDone) GameHost.Current?.Quit();
    }
}
