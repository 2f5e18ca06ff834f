using Game.Battle.Systems;
using Game.Battle.World;

namespace XFramework;

/// <summary>The current battle world, from the combat stage's creation to its leave.</summary>
public partial class Facade
{
    /// <summary>The sprite-frame pre-loader, created with the facade and kept for the program's life.</summary>
    public static XPreActionMgr? XPreActionMgr { get; set; }

    public static XContent? XContent { get; set; }

    /// <summary>Pauses the current battle, if any.</summary>
    public override void Pause() => XContent?.Pause();

    public override void Continue() => XContent?.Continue();
}
