namespace XFramework;

/// <summary>The first screen; the launch stage gives it the action that starts loading, run once when the view is enabled.</summary>
public class LaunchView : SingletonView<LaunchView, UIBehaviourWrap>
{
    public Action? OnEnableAction;

    public override string FileName => R.Layout.LaunchView;

    public override void OnCreate(object[] args) { }

    public override void OnEnable(object[] objs)
    {
        var action = OnEnableAction;
        OnEnableAction = null;
        action?.Invoke();
    }
}
