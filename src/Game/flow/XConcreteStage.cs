using XFramework;

namespace Game.Flow;

/// <summary>Base of the stages that load a scene: empties the pool registry, sweeps the views, loads the scene list.</summary>
public class XConcreteStage : XStage
{
    protected XTaskAsyncLoader? req;
    protected int sceneid;

    public XConcreteStage(XEXStage kind) : base(kind) { }

    public XTaskAsyncLoader? Req => req;

    public override void OnEnterStage(int id, bool showLoading)
    {
        base.OnEnterStage(id, showLoading);
        XObjectPoolCache.Clear();
        XFacade.XUIManager?.OnEnterScene();
        InitStage(id);
        InitAssets(GetScenePath(sceneid));
    }

    public virtual void InitStage(int id) { }

    /// <summary>The chapter row's map for chapter <paramref name="id"/>, or no scene when there is no such row.</summary>
    public virtual List<string> GetScenePath(int id)
    {
        var row = XFacade.XDocuments?.ChapterTsv?[id];
        return row == null ? new List<string>() : new List<string> { row.MapId };
    }

    public virtual void AddAssetsTask(XTaskAsyncLoader req) { }

    public virtual void OnAssetLoadProgress(XTaskAsyncLoader req) => OnLoadProgress(req.Progress);

    void InitAssets(List<string> paths)
    {
        req = new XTaskAsyncLoader();
        foreach (var p in paths) req.AddTask(p, XTaskAsyncLoader.AssetType.Scene, null);
        AddAssetsTask(req);
        req.Execute(OnCompleted, OnAssetLoadProgress);
    }

    void OnCompleted()
    {
        req = null;
        OnEnterSceneCompleted();
    }
}
