using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;
using XTsv;

namespace Game.Battle.Systems;

/// <summary>
/// A trial's map buffs: an attribute change on every monster created (101), a higher box chance (301),
/// a limited field of view that follows the hero (302) and the double boss (303). The buff tip shows
/// half a second after the trial starts.
/// </summary>
public class XMapEffectSystem : ISystem
{
    public const int AttrChangeType = 101;
    public const int BoxChanceType = 301;
    public const int FovType = 302;
    /// <summary>Map-buff type of the double boss.</summary>
    public const int DoubleBossType = 303;
    public const float TipDelay = 0.5f;

    /// <summary>The trial's map-buff ids, exactly as the trial row holds them.</summary>
    public int[] buffIds = System.Array.Empty<int>();
    /// <summary>The buff rows still in force.</summary>
    public readonly List<MapBuffTable> mapBuffTables = new();
    /// <summary>The field-of-view widget, when one was made.</summary>
    public SceneObject? fovView;

    /// <summary>Keeps the trial's map-buff ids and their rows; unknown ids are logged and skipped.</summary>
    public void SetData(int[]? ids)
    {
        buffIds = ids ?? System.Array.Empty<int>();
        mapBuffTables.Clear();
        var tsv = XFacade.XDocuments?.MapBuffTsv;
        foreach (int id in buffIds)
        {
            var row = tsv?[id];
            if (row != null) mapBuffTables.Add(row);
            else XDebug.LogWarning($"XMapEffectSystem: no map buff {id}");
        }
    }

    public bool IsDoubleBoss()
    {
        foreach (var r in mapBuffTables)
            if (r.Type == DoubleBossType) return true;
        return false;
    }

    public override bool Init(XContent content)
    {
        if (content.XEntitySystem != null) content.XEntitySystem.CreateListener += OnCreateEntityListener;
        return base.Init(content);
    }

    /// <summary>Every entity made from a monster row takes the lasting attribute changes.</summary>
    public void OnCreateEntityListener(XEntity? entity)
    {
        if (entity?.Attributes == null) return;
        for (int i = mapBuffTables.Count - 1; i >= 0; i--)
        {
            var row = mapBuffTables[i];
            if (row.Type == AttrChangeType) XAttributeCommon.ExecuteAttrChange(entity, row.Value);
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();
        ExecuteAndRemoveSingleMapBuff();
        if (buffIds.Length > 0) content.XTimerMgr?.SetTimer(TipDelay, ShowTip, 0);
    }

    void ShowTip()
    {
        if (XBattleScreens.ShowBuffTip != null) XBattleScreens.ShowBuffTip(buffIds);
        else XDebug.Log($"XMapEffectSystem: map buffs [{string.Join(",", buffIds)}]");
    }

    /// <summary>The one-time buffs (field of view, box chance) take effect and leave the list, from the last to the first.</summary>
    public void ExecuteAndRemoveSingleMapBuff()
    {
        for (int i = mapBuffTables.Count - 1; i >= 0; i--)
        {
            var row = mapBuffTables[i];
            int first = row.Value is { Length: > 0 } v && v[0] is { Length: > 0 } r0 ? r0[0] : 0;
            if (row.Type == FovType)
            {
                ShowFov(first);
                mapBuffTables.RemoveAt(i);
            }
            else if (row.Type == BoxChanceType)
            {
                if (content.XSpawnSystem != null) content.XSpawnSystem.ResourceSpawnProbAddition = first;
                mapBuffTables.RemoveAt(i);
            }
        }
    }

    void ShowFov(float k)
    {
        fovView = XResourceLoaderMgr.LoadAssetUI(R.Widget.FovView);
        var hero = content.XEntitySystem?.Player;
        if (fovView == null)
        {
            XDebug.LogWarning("XMapEffectSystem: no field-of-view layout");
            return;
        }
        var follow = fovView.Get<FollowTarget>() ?? fovView.Add<FollowTarget>();
        follow.target = hero?.EngineObject?.Transform;
        if (follow.target != null) fovView.Xform.Position = follow.target.Position;
        float dof = (hero?.Attributes as XPlayerAttributes)?.DepthOfField ?? 0;
        float s = (dof + 1) * k;
        fovView.Xform.LocalScale = new Vector3(s, s, s);
    }

    public override void Clear()
    {
        if (content?.XEntitySystem != null) content.XEntitySystem.CreateListener -= OnCreateEntityListener;
        if (fovView != null && fovView.IsAlive) SceneObject.Destroy(fovView);
        fovView = null;
    }
}
