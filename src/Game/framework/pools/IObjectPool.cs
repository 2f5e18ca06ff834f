namespace XFramework;

/// <summary>Counts of a pool: created, handed out, idle.</summary>
public interface IObjectPool
{
    int countAll { get; }
    int countActive { get; }
    int countInactive { get; }
}
