namespace XFramework;

/// <summary>Base of the managers the facade keeps sorted by <see cref="Priority"/> and ticks each frame.</summary>
public class BaseManager : IUpdate, IComparable<BaseManager>
{
    public int Priority;

    public virtual int CompareTo(BaseManager? other)
    {
        if (ReferenceEquals(other, this)) return 0;
        if (other is null) return 1;
        return Priority.CompareTo(other.Priority);
    }

    public virtual void Initilize() { }
    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }
    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }
    public virtual void OnDestroy() { }
}
