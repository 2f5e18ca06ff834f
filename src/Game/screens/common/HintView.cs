using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// The program's message toast: shows one text, grows and rises for a second and closes by
/// itself; a text shown while it is up is dropped.
/// </summary>
public class HintView : SingletonView<HintView, UIHintWrap>, IBackKeyHandler
{
    public const float Duration = 1f;
    public const float Rise = 400f;

    public bool show;

    public override string FileName => R.Layout.HintView;

    public override void OnCreate(object[] args) { }

    /// <summary>The toast closes by itself: the key passes on to the pop-up under it.</summary>
    public bool OnBackKey() => false;

    public override void OnEnable(object[] args)
    {
        if (show) return;
        show = true;
        if (uiWrap.txtBody != null) uiWrap.txtBody.Text = args.Length > 0 ? Convert.ToString(args[0], System.Globalization.CultureInfo.InvariantCulture) ?? "" : "";
        var root = uiWrap.Xform;
        root.LocalPosition = Vector3.Zero;
        Tweens.MoveLocalY(root, Rise, Duration);
        Tweens.Scale(root, 1f, Duration).Then(() =>
        {
            Dismiss(false);
            show = false;
        });
    }

    public override void OnDismiss() => show = false;
}
