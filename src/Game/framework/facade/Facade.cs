using Platform;

namespace XFramework;

/// <summary>The game's facade: adds the battle event bus and the battle hooks to the framework facade.</summary>
public partial class Facade : XFacade
{
    /// <summary>The battle event bus, created once at start-up.</summary>
    public static XEventMgr XEventMgr { get; set; } = null!;

    /// <summary>Makes the stage entered when the asset library is ready (the game sets the launch stage).</summary>
    public static Func<XStage>? FirstStage { get; set; }

    /// <summary>Creates the facade's object; the component's creation runs the whole start-up.</summary>
    public static Facade Create() => SceneObject.Create(nameof(Facade)).Add<Facade>();

    /// <summary>The loading view goes to the resource loader, then the first stage is entered.</summary>
    public override void OnLaunch()
    {
        base.OnLaunch();
        if (FirstStage != null) XStageMgr.EnterStage(FirstStage(), false, 0, false);
    }

    /// <summary>A new host starts without the battle event bus or a first stage.</summary>
    internal static void ResetBattleAccessPoints()
    {
        XEventMgr = null!;
        FirstStage = null;
    }
}
