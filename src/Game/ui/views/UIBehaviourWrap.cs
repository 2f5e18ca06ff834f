using Platform;

namespace XFramework;

/// <summary>
/// The component on a layout's root: the view's settings as the layout gives them and, in the
/// wrap classes, the widgets the view binds (filled by name, see <see cref="UIWrapBinder"/>).
/// Its start tells the view <c>OnEnable</c> once both the view and the started layout are there.
/// </summary>
public class UIBehaviourWrap : Comp, IFirstFrame
{
    public UILayer layer = UILayer.POP;
    public UIAnim uiAnim = UIAnim.Spring;
    public bool dontDestroy;
    public bool exclusive;
    public bool showMask;
    public bool isPlayAudio = true;
    public bool clickMask;

    IView? _iView;
    byte waitActivateStatus;

    /// <summary>The view that owns the layout; handing one over to a started wrap enables it.</summary>
    public IView? iView
    {
        get => _iView;
        set
        {
            _iView = value;
            if (waitActivateStatus == 1 && value != null)
            {
                waitActivateStatus = 2;
                value.OnEnable(value.GetArg());
            }
        }
    }

    /// <summary>True once the wrap has started.</summary>
    public bool WaitActivate => waitActivateStatus != 0;
    public byte WaitActivateStatus => waitActivateStatus;

    /// <summary>Forgets the owner without telling it anything (the layout is being thrown away).</summary>
    internal void Detach() => _iView = null;

    public void FirstFrame()
    {
        waitActivateStatus = 1;
        if (_iView != null)
        {
            _iView.OnEnable(_iView.GetArg());
            waitActivateStatus = 2;
        }
    }

    /// <summary>Rebuilds the layout of the wrap's subtree at once.</summary>
    public void Refresh()
    {
        if (Xform is UiRect r) UiLayout.RebuildNow(r);
    }
}
