using Platform;

namespace XFramework;

/// <summary>The game's facade: adds the battle event bus and the battle hooks to the framework facade.</summary>
public partial class Facade : XFacade
{
    static Facade() => GameHost.ResetHandlers += ResetBattleAccessPoints;

    /// <summary>The battle event bus, created once at start-up.</summary>
    public static XEventMgr XEventMgr { get; set; } = null!;

    /// <summary>Makes the stage entered when the asset library is ready (the game sets the launch stage).</summary>
    public static Func<XStage>? FirstStage { get; set; }

    /// <summary>Creates the facade's object; the component's creation runs the whole start-up.</summary>
    public static Facade Create() => SceneObject.Create(nameof(Facade)).Add<Facade>();

    public override void OnInit()
    {
        base.OnInit();
        XEventMgr = new XEventMgr();
        XDebug.Log("Facade: XEventMgr created");
        XEventMgr.Init();
        RunStartUp(XStartUpStep.Battle, null);
        Clock.TargetFps = 30;
        // The desktop window never sleeps and reads one pointer, so the screen time-out and
        // multi-touch switches of a phone have nothing to set here.
    }

    /// <summary>The loading view goes to the resource loader, then the first stage is entered.</summary>
    public override void OnLaunch()
    {
        base.OnLaunch();
        if (FirstStage != null) XStageMgr.EnterStage(FirstStage(), false, 0, false);
    }

    static void ResetBattleAccessPoints()
    {
        XEventMgr = null!;
        FirstStage = null;
    }
}
