namespace XFramework;

/// <summary>Delivery of the battle event bus: an event goes to its firer's components, on the caller's stack.</summary>
public partial class XEventMgr
{
    public bool FireEvent(XEventArgs args) => DispatchEvent(args);

    /// <summary>
    /// Hands the event to its firer (nothing when there is none, or it is deprecated and the event may
    /// not pass), then recycles the arguments unless the sender keeps them.
    /// </summary>
    public bool DispatchEvent(XEventArgs args)
    {
        bool result = false;
        var firer = args.Firer;
        if (firer != null && (!firer.Deprecated || args.DepracatedPass))
            result = firer.DispatchEvent(args);
        if (!args.ManualRecycle) args.Recycle();
        return result;
    }

    /// <summary>
    /// With a delay of 0 or less dispatches at once and returns 0; otherwise the arguments wait in a
    /// one-shot timer of the timer manager (game time, so a paused battle holds them) and the timer's
    /// token is returned.
    /// </summary>
    public uint FireEvent(XEventArgs args, float delay)
    {
        if (delay <= 0)
        {
            DispatchEvent(args);
            return 0;
        }
        return XFacade.XTimerMgr.SetTimer(delay, DispatchDelayEvent, args, 0);
    }

    /// <summary>The timer's handler of a delayed event.</summary>
    public void DispatchDelayEvent(object? o)
    {
        if (o is XEventArgs args) DispatchEvent(args);
    }
}
