namespace XFramework;

/// <summary>The progress screen of stage changes; the stages show it, feed it progress and hide it.</summary>
public class LoadingView : SingletonView<LoadingView, UILoadingWrap>, ILoadingView
{
    public override string FileName => R.Layout.LoadingView;

    public override void OnCreate(object[] args) { }

    public void Init(object[] args) { }

    public void OnBinderUIListener() { }

    public void Show() => Show(true, Array.Empty<object>());

    /// <summary>Progress from 0 to 1; ignored while the layout is not loaded.</summary>
    public void SetProgress(float pos)
    {
        if (HasWrap) uiWrap.Progress = pos;
    }
}
