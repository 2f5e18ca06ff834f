using Platform;

namespace XFramework;

/// <summary>Extensions of components (the widget ones; other areas add theirs in their own part).</summary>
public static partial class ComponentExtension
{
    /// <summary>The object's double-click detector (added when missing) with the interval and the callback added.</summary>
    public static XDoubleClickBehaviour AddDoubleClick(this Comp component, Action callback, float interval)
    {
        var dc = component.Obj.GetOrAdd<XDoubleClickBehaviour>();
        dc.Interval = interval;
        dc.onEvent.AddListener(callback);
        return dc;
    }
}
