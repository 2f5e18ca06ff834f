using Platform;
using XFramework;

namespace Game.Prototypes;

/// <summary>Writes "1" on every physics step in which another collider stays inside its object's trigger.</summary>
public sealed class TriggerTest : Comp, ITriggerStay
{
    /// <summary>Physics steps with something inside, since the scene opened.</summary>
    public int Stays { get; private set; }

    public void TriggerStay(Shape2D other)
    {
        Stays++;
        XDebug.LogError("1");
    }
}
