namespace XFramework;

/// <summary>
/// On a hook (a static delegate that a later folder or the composition root fills): the game runs with it empty, and
/// why. Every other hook is filled before the first frame, and the start-up check (<c>Game.GameWiring.EmptyHooks</c>,
/// run at each start of the game and by the tests) names any that is not.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event)]
public sealed class MayStayEmptyAttribute(string why) : Attribute
{
    public string Why => why;
}
