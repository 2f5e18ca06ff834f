using System.Globalization;
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>A second message toast on its own layout; behaves as <see cref="HintView"/>.</summary>
public class TxtHintView : SingletonView<TxtHintView, UITxtHintWrap>
{
    public bool show;

    public override string FileName => R.Layout.TxtHintView;

    public override void OnCreate(object[] args) { }

    public override void OnEnable(object[] args)
    {
        if (show) return;
        show = true;
        if (uiWrap.txtBody != null) uiWrap.txtBody.Text = args.Length > 0 ? Convert.ToString(args[0], CultureInfo.InvariantCulture) ?? "" : "";
        var root = uiWrap.Xform;
        root.LocalPosition = Vector3.Zero;
        Tweens.MoveLocalY(root, HintView.Rise, HintView.Duration);
        Tweens.Scale(root, 1f, HintView.Duration).Then(() =>
        {
            Dismiss(false);
            show = false;
        });
    }

    public override void OnDismiss() => show = false;
}

/// <summary>The second toast's widgets.</summary>
public class UITxtHintWrap : UIBehaviourWrap
{
    public UiText? txtBody;
}

/// <summary>A toast on its own object: rises and grows for a second, stays a second, then destroys its object.</summary>
public class Hint : Comp
{
    public UiText? hint;

    public void Init(string str)
    {
        var x = Xform;
        x.LocalPosition = Vector3.Zero;
        if (hint != null) hint.Text = str;
        Tweens.Chain(x)
            .Append(Tweens.Scale(x, 1f, HintView.Duration))
            .Join(Tweens.MoveLocalY(x, HintView.Rise, HintView.Duration))
            .AppendInterval(1f)
            .AppendCallback(() => SceneObject.Destroy(Obj));
    }
}
