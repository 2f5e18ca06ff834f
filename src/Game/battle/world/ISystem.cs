namespace Game.Battle.World;

/// <summary>
/// Base of every battle system. A system may also take the per-frame hooks (<c>IUpdate</c>) or the
/// fixed-step hook (<see cref="ILogicFrame"/>); the battle world sorts it into its hook lists once.
/// </summary>
public class ISystem
{
    /// <summary>The owning battle world, set by <see cref="Init"/>.</summary>
    public XContent content = null!;

    /// <summary>Stores the world; overrides call the base to keep it set. The result is not used.</summary>
    public virtual bool Init(XContent content)
    {
        this.content = content;
        return true;
    }

    public virtual void OnEnter() { }

    public virtual void OnEnterSceneCompleted() { }

    public virtual void OnLeave() => Clear();

    public virtual void Clear() { }
}
