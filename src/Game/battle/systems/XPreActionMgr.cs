using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>
/// Prepares the sprite-animated bodies once per run: loads the common body template, parks pooled
/// instances of it, of the drop and of the damage number, and cuts the "CombatEntity" atlas into
/// model -> state -> frames by the names "model-state_NN".
/// </summary>
public class XPreActionMgr
{
    public const string CommSpAnim = X2DSpAnim.PATH;
    public const string DropItem = "DropItem";

    /// <summary>Model name to state name to frames in play order; none before <see cref="LoadSpAnim"/>.</summary>
    public Dictionary<string, Dictionary<string, List<Sprite>>>? spAnimMap;
    public Template? commSpAnimPrefab;

    public void Init() { }

    /// <summary>The facade's pre-loader; one is made when the facade has none (tools and tests).</summary>
    public static XPreActionMgr Shared => Facade.XPreActionMgr ??= new XPreActionMgr();

    /// <summary>The sprite map, cut on first use when the launch did not cut it.</summary>
    public Dictionary<string, Dictionary<string, List<Sprite>>> SpAnimMap
    {
        get
        {
            if (spAnimMap == null) LoadSpAnim();
            return spAnimMap!;
        }
    }

    /// <summary>Queues the common template on the launch loader.</summary>
    public void AddTask(XTaskAsyncLoader loader) =>
        loader.AddTask(CommSpAnim, XTaskAsyncLoader.AssetType.Model, OnCommSpAnimLoaded);

    void OnCommSpAnimLoaded(object o)
    {
        if (o is not AssetRequest { IsDone: true, Asset: not null } req) return;
        commSpAnimPrefab = req.Asset as Template;
        PreFillPool();
    }

    public void PreFillPool()
    {
        if (commSpAnimPrefab == null) return;
        XResourceLoaderMgr.AddToObjectPool(R.Path.MODEL_PATH + CommSpAnim, 500);
        XResourceLoaderMgr.AddToObjectPool(R.Path.MODEL_PATH + DropItem, 300);
        XResourceLoaderMgr.AddToObjectPool(R.Path.UI_PATH + R.Widget.HarmTexView, 300);
    }

    public void OnAssetLoadComplete() => LoadSpAnim();

    public void LoadSpAnim()
    {
        var sprites = XFacade.XAtlasManager?.GetAtlasAllSprite(R.Atlas.CombatEntity, true)
            ?? AssetStore.LoadAtlas(R.Path.ATLAS_PATH + R.Atlas.CombatEntity)?.All.ToArray();
        if (sprites == null)
        {
            XDebug.LogError($"XPreActionMgr: no \"{R.Atlas.CombatEntity}\" atlas; sprite bodies keep their template's look");
            spAnimMap = new();
            return;
        }
        spAnimMap = Cut(sprites);
    }

    /// <summary>
    /// Splits sprite names "model-state_mark" into model -> state -> frames, in ordinal name order
    /// (frame marks are compared as text, so the art pads them to two digits).
    /// </summary>
    public static Dictionary<string, Dictionary<string, List<Sprite>>> Cut(IEnumerable<Sprite> sprites)
    {
        var sorted = sprites.OrderBy(s => s.Name, StringComparer.Ordinal).ToList();
        var map = new Dictionary<string, Dictionary<string, List<Sprite>>>();
        foreach (var s in sorted)
        {
            var parts = s.Name.Split('-');
            if (!map.TryGetValue(parts[0], out var states)) map[parts[0]] = states = new();
            if (parts.Length < 2) continue;
            var state = parts[1].Split('_')[0];
            if (!states.TryGetValue(state, out var list)) states[state] = list = new();
            list.Add(s);
        }
        return map;
    }
}
