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
        var feeder = XBattleInputFeeder.Current;
        if (feeder != null) feeder.Scripted = new Vector3(1, 0, 0);
        yield return Wait.RealSeconds(1.5f);
        if (feeder != null) feeder.Scripted = new Vector3(0, 1, 0);
        yield return Wait.RealSeconds(1f);
        Shot("3-moved");
        if (feeder != null) feeder.Scripted = null;
        yield return Wait.RealSeconds(0.5f);
        Shot("4-stopped");
        Facade.XContent?.Quit();
        yield return Wait.Until(() => Current is XLobbyStage { IsSceneLoadEnd: true });
        yield return Wait.RealSeconds(0.5f);
        Shot("5-back-in-lobby");
        if (QuitWhenDone) GameHost.Current?.Quit();
    }
}
