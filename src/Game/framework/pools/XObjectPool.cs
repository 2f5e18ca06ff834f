namespace XFramework;

/// <summary>
/// A stack of idle objects: the last released is handed out first. Neither bounded nor
/// shrinking. Resetting an object is the job of its own release or recycle code.
/// </summary>
public class XObjectPool<T> : IObjectPool where T : class
{
    public delegate T CreateObj();

    readonly Stack<T> m_Stack = new();
    readonly Action<T>? m_ActionOnGet;
    readonly Action<T>? m_ActionOnRelease;
    readonly CreateObj m_objCreator;

    public XObjectPool(CreateObj creator, Action<T>? actionOnGet, Action<T>? actionOnRelease)
    {
        m_objCreator = creator;
        m_ActionOnGet = actionOnGet;
        m_ActionOnRelease = actionOnRelease;
        XObjectPoolCache.Add(this);
    }

    public int countAll { get; private set; }
    public int countActive => countAll - countInactive;
    public int countInactive => m_Stack.Count;

    public T Get()
    {
        T element;
        if (m_Stack.Count > 0) element = m_Stack.Pop();
        else
        {
            element = m_objCreator();
            countAll++;
        }
        m_ActionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T? element)
    {
        if (element == null) return;
        m_ActionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }

    /// <summary>Drops the idle objects without callbacks; objects handed out are not affected.</summary>
    public void Clear()
    {
        countAll = 0;
        m_Stack.Clear();
    }

    /// <summary>Visits the idle objects, last released first.</summary>
    public void Foreach(Action<T> fun)
    {
        foreach (var o in m_Stack) fun(o);
    }
}
