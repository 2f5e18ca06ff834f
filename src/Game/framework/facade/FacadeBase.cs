using System.Diagnostics.CodeAnalysis;
using Platform;

namespace XFramework;

/// <summary>
/// The manager registry and the per-frame fan-out: managers first, in priority order,
/// then the objects registered with <see cref="AddUpdate"/>. Removals wait for the start
/// of the next late pass. No hook call is guarded here: an error ends the rest of that
/// pass for the frame, and the next frame starts again from the first manager.
/// </summary>
[RunFirst]
public class FacadeBase : Comp, IFrame, ILateFrame
{
    protected readonly List<BaseManager> managers = new();
    protected readonly List<IUpdate> updateList = new();
    protected readonly List<IUpdate> removeList = new();
    protected bool isRemoveTag;

    public IReadOnlyList<BaseManager> Managers => managers;
    public IReadOnlyList<IUpdate> UpdateList => updateList;

    public T AddManager<T>() where T : BaseManager => (T)AddManager(typeof(T));

    /// <summary>Returns the registered manager of exactly this type, or creates, registers and returns a new one.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Platform.NativeBuild.KeptWhole)]
    public BaseManager AddManager(Type type)
    {
        var existing = GetManager(type);
        if (existing != null) return existing;
        if (!typeof(BaseManager).IsAssignableFrom(type))
            throw new InvalidCastException($"{type.FullName} is not a {nameof(BaseManager)}");
        var manager = (BaseManager)Activator.CreateInstance(type)!;
        InsertSorted(manager);
        XDebug.Log("Facade: manager ", type.Name, " added");
        return manager;
    }

    /// <summary>By type name, searched in the game's own assembly.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.KeptWhole)]
    public BaseManager AddManager(string type)
    {
        var t = typeof(FacadeBase).Assembly.GetType(type)
                ?? throw new TypeLoadException($"Unknown manager type '{type}'");
        return AddManager(t);
    }

    /// <summary>Stable insertion: managers of equal priority stay in the order they were added.</summary>
    void InsertSorted(BaseManager manager)
    {
        int i = managers.Count;
        while (i > 0 && managers[i - 1].CompareTo(manager) > 0) i--;
        managers.Insert(i, manager);
    }

    /// <summary>The first manager whose run-time type is exactly <paramref name="type"/>.</summary>
    public BaseManager? GetManager(Type type)
    {
        for (int i = 0; i < managers.Count; i++)
            if (managers[i].GetType() == type) return managers[i];
        return null;
    }

    /// <summary>The first manager that is a <typeparamref name="T"/> or derives from it.</summary>
    public T? GetManager<T>() where T : BaseManager
    {
        for (int i = 0; i < managers.Count; i++)
            if (managers[i] is T t) return t;
        return null;
    }

    public void InitilizeMgr()
    {
        for (int i = 0; i < managers.Count; i++) managers[i].Initilize();
    }

    public void AddUpdate(IUpdate update) => updateList.Add(update);

    public void RemoveUpdate(IUpdate update)
    {
        removeList.Add(update);
        isRemoveTag = true;
    }

    public void Frame()
    {
        for (int i = 0; i < managers.Count; i++) managers[i].Update(Clock.Delta, Clock.RealDeltaClamped);
        for (int i = 0; i < updateList.Count; i++) updateList[i].Update(Clock.Delta, Clock.RealDeltaClamped);
    }

    public void LateFrame()
    {
        if (isRemoveTag)
        {
            for (int i = 0; i < removeList.Count; i++) updateList.Remove(removeList[i]);
            removeList.Clear();
            isRemoveTag = false;
        }
        for (int i = 0; i < managers.Count; i++) managers[i].PostUpdate(Clock.Delta, Clock.RealDeltaClamped);
        for (int i = 0; i < updateList.Count; i++) updateList[i].PostUpdate(Clock.Delta, Clock.RealDeltaClamped);
    }

    protected override void OnDestroyed()
    {
        for (int i = 0; i < managers.Count; i++) managers[i].OnDestroy();
    }
}
