using XFramework.Utility;

namespace XFramework;

/// <summary>
/// Base of the UI event arguments. Arguments are pooled per class and recycled right after
/// delivery: a handler must not keep them. A recycled object is deprecated and never delivered.
/// </summary>
public class XUIEventArgs
{
    static int _new_id;

    protected bool _depracated;
    protected long _token;
    protected XUIEventDefine argsDefine;

    public XUIEventArgs()
    {
        argsDefine = XUIEventDefine.INVALID;
        _token = UniqueToken;
    }

    public virtual XUIEventDefine ArgsDefine => argsDefine;
    public long Token { get => _token; set => _token = value; }
    public bool Deprecated { get => _depracated; set => _depracated = value; }

    public static int New_id => Interlocked.Increment(ref _new_id);
    public static long UniqueToken => WallClock.LocalTicks + New_id;

    public XUIEventArgs SetArgsDefine(XUIEventDefine argsDefine)
    {
        this.argsDefine = argsDefine;
        return this;
    }

    public void Fire(XUIEventDefine argsDefine)
    {
        this.argsDefine = argsDefine;
        Fire();
    }

    public void Fire()
    {
        if (!_depracated) XFacade.XUIEventMgr.OnEvent(argsDefine, this);
        Recycle();
    }

    public uint Fire(float delay) => XFacade.XUIEventMgr.FireEvent(this, delay);

    /// <summary>Deprecates the object and returns it to its pool; a second call does nothing.</summary>
    public virtual void Recycle()
    {
        if (_depracated) return;
        _token = 0;
        _depracated = true;
        XUIEventPool<XUIEventArgs>.Recycle(this);
    }

    public virtual XUIEventArgs? Clone() => null;
}
