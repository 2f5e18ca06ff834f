namespace XFramework;

/// <summary>Holds the current stage, switches stages and forwards the frame hooks to the current one.</summary>
public class XStageMgr : BaseManager
{
    XStage? currentStage;

    public XStage? CurrentStage => currentStage;

    /// <summary>
    /// Leaves the current stage and enters <paramref name="stage"/>; a stage of the current
    /// kind is refused unless <paramref name="force"/> is set.
    /// </summary>
    public void EnterStage(XStage? stage, bool showLoading, int id, bool force)
    {
        if (!force && currentStage != null && stage != null && currentStage.Stage == stage.Stage) return;
        currentStage?.OnLeaveStage();
        currentStage = stage;
        stage?.OnEnterStage(id, showLoading);
    }

    public override void Update(float deltaTime, float unscaledDeltaTime) => currentStage?.Update(deltaTime, unscaledDeltaTime);

    public override void PostUpdate(float deltaTime, float unscaledDeltaTime) => currentStage?.PostUpdate(deltaTime, unscaledDeltaTime);
}
