namespace XFramework;

/// <summary>Firing: the arguments are dispatched through the program's one battle event bus.</summary>
public partial class XEventArgs
{
    public void Fire(XEventDefine eDefine, XEventDispatcher firer)
    {
        Firer = firer;
        this.eDefine = eDefine;
        Facade.XEventMgr.DispatchEvent(this);
    }

    public bool FireEvent() => Facade.XEventMgr.DispatchEvent(this);

    /// <summary>The delayed form: 0 for an immediate dispatch, else the timer's token.</summary>
    public uint FireEvent(float delay) => Facade.XEventMgr.FireEvent(this, delay);

    public bool FireEvent(XEventDispatcher firer)
    {
        Firer = firer;
        return Facade.XEventMgr.DispatchEvent(this);
    }
}
