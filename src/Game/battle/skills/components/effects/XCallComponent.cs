using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// Summons monsters: draws the points in a square around the firer and shows a warning at each at once, spawns
/// the monsters there after the delay, then ends its entity. The summoner's spawn row is read when the warnings
/// go up, so monsters still come with their strengthening if the summoner falls before the call.
/// </summary>
public class XCallComponent : XAbilityComponent, ILogicFrame
{
    public float delay;
    public bool isCall;
    public XCallEffectData? callData;
    public readonly List<Vector3> posList = new();
    public XEntity? owner;
    /// <summary>The summoner's spawn row, taken at attachment.</summary>
    public int spawnId;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        callData = (XCallEffectData)data!;
        isCall = false;
        delay = callData.Delay;
        posList.Clear();
        owner = XAbilityLookup.Firer(entity);
        if (!XEntity.ValideEntity(owner) || owner!.EngineObject == null)
        {
            entity.System?.Remove(entity);
            return;
        }
        spawnId = owner.Attributes?.SpawnId ?? 0;
        var o = owner.EngineObject.Position;
        float half = callData.Radius / 2;
        var fxs = entity.System?.content?.XFxSystem;
        for (int i = 0; i < callData.Num; i++)
        {
            float dx = XMathe.Range(-half, half);
            float dy = XMathe.Range(-half, half);
            var p = new Vector3(o.X + dx, o.Y + dy, 0);
            posList.Add(p);
            if (fxs != null && !string.IsNullOrEmpty(callData.Path)) fxs.CreateFx(callData.Path, p, callData.TipTime);
        }
    }

    public override void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        delay -= deltaTime;
        if (XCountdown.Over(delay) && !isCall) OnCall();
    }

    public void OnCall()
    {
        isCall = true;
        var host = Host;
        var spawns = host.System?.content?.XSpawnSystem;
        if (spawns != null && callData != null)
            for (int i = 0; i < posList.Count; i++) spawns.Spawn(posList[i], callData.Id, spawnId);
        host.System?.Remove(host);
    }

    public override void OnRecycle()
    {
        delay = 0;
        isCall = false;
        callData = null;
        posList.Clear();
        owner = null;
        spawnId = 0;
        XCommonObjectPool<XCallComponent>.Release(this);
    }
}
