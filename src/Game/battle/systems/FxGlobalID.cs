using Platform;

namespace Game.Battle.Systems;

/// <summary>An integer mark an effect template may carry.</summary>
public class FxGlobalID : Comp
{
    public int Id;
}
