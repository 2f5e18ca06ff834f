namespace XFramework;

/// <summary>Base of pooled battle data records; <see cref="bRecycled"/> is true while the record is not in use.</summary>
public class XDataBase
{
    public bool bRecycled;

    public XDataBase() => bRecycled = true;

    /// <summary>A derived record returns itself to its <see cref="XDataPool{T}"/> here.</summary>
    public virtual void Recycle() { }

    /// <summary>A derived record resets its fields here; runs each time the pool hands it out.</summary>
    public virtual void Init() { }
}
