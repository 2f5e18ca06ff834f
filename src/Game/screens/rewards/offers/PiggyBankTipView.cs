using System.Globalization;
using System.Numerics;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// The short notice after a battle that filled the piggy bank: the gain runs along the bar, then the
/// jar flies to the settlement screen's piggy-bank button ("BtnPig") and the notice closes, which
/// reveals that button (<see cref="XUIEventDefine.SHOW_PIG"/>).
/// </summary>
public class PiggyBankTipView : SingletonView<PiggyBankTipView, UIPiggyBankTipWrap>
{
    public const float BarDelay = 0.2f, BarSeconds = 0.4f, FlyDelay = 1f, FlySeconds = 0.4f, FlyScale = 0.5f;
    public const string TargetName = "BtnPig";

    public override string FileName => R.Layout.PiggyBankTipView;

    /// <summary>Where the jar flies: the world position it was sent to.</summary>
    public Vector3 target;

    public override void OnCreate(object[] args)
    {
        Init(args);
        uiWrap.btnMask?.Clicked.AddListener(() => { });
    }

    void Init(object[] args)
    {
        long gain = args.Length > 0 && args[0] is long g ? g : args.Length > 0 && args[0] is int i ? i : 0;
        var rec = XFacade.XDocuments?.XPlayDoc?.data;
        var row = rec == null ? null : XFacade.XDocuments?.PiggyBankTsv?[rec.piggyBankIdx];
        var w = uiWrap;
        if (w.slider != null) { w.slider.MaxValue = 1; w.slider.Value = 0; }
        if (rec == null || row == null) return;
        float cap = PiggyBankView.Capacity(row);
        float end = rec.piggyBankTotal / cap;
        if (w.slider != null)
        {
            w.slider.Value = (rec.piggyBankTotal - gain) / cap;
            UiTweens.SliderTo(w.slider, end, BarSeconds).After(BarDelay);
            if (w.imgTip != null && w.slider.Xform is UiRect bar)
                w.imgTip.Xform.LocalPosition = w.imgTip.Xform.LocalPosition with { X = PiggyBankView.MarkerX(end, bar.Width) };
        }
        if (w.txtCurVal != null) w.txtCurVal.Text = (row.IntVal + rec.piggyBankTotal).ToString(CultureInfo.InvariantCulture);
        if (w.txtVal1 != null) w.txtVal1.Text = row.IntVal.ToString(CultureInfo.InvariantCulture);
        if (w.txtVal2 != null) w.txtVal2.Text = row.TotalVal.ToString(CultureInfo.InvariantCulture);
        PiggyBankView.SetJar(w.imgBg, row.Icon);
        if (w.txtTitle != null) w.txtTitle.Text = XI18nMgr.Instance[row.DesId];
        target = Target();
        if (w.imgBg is { } jar)
        {
            var x = jar.Xform;
            Tweens.Move(x, target, FlySeconds).After(FlyDelay).Then(() => Dismiss(false));
            Tweens.Scale(x, FlyScale, FlySeconds).After(FlyDelay);
        }
        else SetTimer(FlyDelay + FlySeconds, () => Dismiss(false));
    }

    /// <summary>The settlement's piggy-bank button, or the lower right outside the screen when there is none.</summary>
    public static Vector3 Target()
    {
        var root = XFacade.XUIManager?.UIRoot?.Root;
        var button = root?.Obj.FindByName(TargetName);
        if (button != null) return button.Position;
        return new Vector3(Display.Width, -Display.Height / 2f, 0);
    }

    public override void OnDismiss()
    {
        base.OnDismiss();
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.SHOW_PIG);
    }
}
