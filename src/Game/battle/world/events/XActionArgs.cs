using XFramework;

namespace Game.Battle.World;

/// <summary>Base of the arguments of the action-state events (idle, move, be-hit, real death).</summary>
public class XActionArgs : XEventArgs
{
}
