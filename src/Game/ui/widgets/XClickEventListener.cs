using Platform;

namespace XFramework;

/// <summary>Click, double click, pointer down and up of one object to one handler each (the object is passed back).</summary>
public class XClickEventListener : Comp, IPointerClick, IPointerDown, IPointerUp
{
    public object? tag;
    Action<SceneObject>? mClickedHandler;
    Action<SceneObject>? mDoubleClickedHandler;
    Action<SceneObject>? mOnPointerDownHandler;
    Action<SceneObject>? mOnPointerUpHandler;
    bool mIsPressed;

    /// <summary>The listener of an object, added when it has none.</summary>
    public static XClickEventListener Get(SceneObject obj) => obj.GetOrAdd<XClickEventListener>();

    public bool IsPressd => mIsPressed;

    public void SetClickEventHandler(Action<SceneObject>? handler) => mClickedHandler = handler;
    public void SetDoubleClickEventHandler(Action<SceneObject>? handler) => mDoubleClickedHandler = handler;
    public void SetPointerDownHandler(Action<SceneObject>? handler) => mOnPointerDownHandler = handler;
    public void SetPointerUpHandler(Action<SceneObject>? handler) => mOnPointerUpHandler = handler;

    public void ClearAllListener()
    {
        mClickedHandler = null;
        mDoubleClickedHandler = null;
        mOnPointerDownHandler = null;
        mOnPointerUpHandler = null;
    }

    /// <summary>True when a handler is set for pointer down, pointer up or click.</summary>
    public bool CheckEventTriggerType(PointerKind type) => type switch
    {
        PointerKind.PointerDown => mOnPointerDownHandler != null,
        PointerKind.PointerUp => mOnPointerUpHandler != null,
        PointerKind.PointerClick => mClickedHandler != null,
        _ => false,
    };

    public void PointerClick(PointerData d)
    {
        if (d.ClickCount == 2) mDoubleClickedHandler?.Invoke(Obj);
        else mClickedHandler?.Invoke(Obj);
    }

    public void PointerDown(PointerData d)
    {
        mIsPressed = true;
        mOnPointerDownHandler?.Invoke(Obj);
    }

    public void PointerUp(PointerData d)
    {
        mIsPressed = false;
        mOnPointerUpHandler?.Invoke(Obj);
    }
}
