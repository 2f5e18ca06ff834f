using System.Numerics;
using Platform;
using XFramework;

namespace Game.Demos;

/// <summary>
/// The game's start-up with the loading view filling from 0 to 100 % over <see cref="FillFrames"/>
/// frames, then a test pop-up shown over it in the top layer (--scene loading).
/// </summary>
public static class LoadingDemo
{
    public const int FillFrames = 45;
    public const int PopUpFrame = FillFrames + 5;

    [DemoScene("loading")]
    public static void Build(GameHost host)
    {
        Facade.Create();
        LoadingView.Instance.Show();
        LoadingView.Instance.SetProgress(0);
        SceneObject.Create("LoadingDemo").Add<LoadingDemoDriver>();
    }
}

/// <summary>Feeds the loading view its progress frame by frame, then opens the pop-up.</summary>
public sealed class LoadingDemoDriver : Comp, IFrame
{
    int _frame;

    public void Frame()
    {
        _frame++;
        if (_frame <= LoadingDemo.FillFrames) LoadingView.Instance.SetProgress(_frame / (float)LoadingDemo.FillFrames);
        else if (_frame == LoadingDemo.PopUpFrame) DemoHintView.Instance.Show("Everything is loaded.\nTap OK or outside to close.");
    }
}

/// <summary>A test pop-up: a message panel with an OK button, over everything, closed by its button or a tap on the mask.</summary>
public sealed class DemoHintView : SingletonView<DemoHintView, UIDemoHintWrap>
{
    public override string FileName => "Demo/DemoHintView";

    public override void OnCreate(object[] args)
    {
        uiWrap.btnOk?.Clicked.AddListener(() => Dismiss(false));
    }

    public override void OnEnable(object[] objs)
    {
        if (HasWrap && uiWrap.txtMsg != null) uiWrap.txtMsg.Text = objs.Length > 0 ? objs[0] as string ?? "" : "";
    }

    public override void OnAnimIn(UIAnim uiAnim)
    {
        if (uiAnim != UIAnim.Spring || !HasWrap || uiWrap.Panel == null) return;
        uiWrap.Panel.LocalScale = new Vector3(0.6f, 0.6f, 1);
        Tweens.Scale(uiWrap.Panel, new Vector3(1, 1, 1), 0.25f).Eased(Ease.OutBack);
    }
}

/// <summary>The test pop-up's widgets.</summary>
public sealed class UIDemoHintWrap : UIBehaviourWrap
{
    public UiRect? Panel;
    public UiText? txtMsg;
    public UiButton? btnOk;
}
