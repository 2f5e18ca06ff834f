using Game.Battle.Systems;
using Game.Battle.World;

namespace XFramework;

/// <summary>The current battle world, from the combat stage's creation to its leave.</summary>
public partial class Facade
{
    static readonly bool s_battleReset = OnHostReset(() => { XContent = null; XPreActionMgr = null; });

    /// <summary>The sprite-frame pre-loader, created with the facade and kept for the program's life.</summary>
    public static XPreActionMgr? XPreActionMgr { get; set; }

    static readonly bool s_startBattle = OnStartUp(XStartUpStep.Battle, (_, _) => CreatePreActionMgr());

    static void CreatePreActionMgr()
    {
        XPreActionMgr = new XPreActionMgr();
        XPreActionMgr.Init();
    }

    public static XContent? XContent { get; set; }

    /// <summary>Pauses the current battle, if any.</summary>
    public override void Pause() => XContent?.Pause();

    public override void Continue() => XContent?.Continue();
}
