using Game.Battle.Systems;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>
/// An entity's buffs: the active buff objects in order of addition, the queue of ids waiting to be added at
/// the end of the next late update, the per-skill-group modifiers some rows write, the single buff of each
/// <c>Only</c> type and the listeners of the buff trigger events. The combat system passes hits through its
/// harm chains and the skill code passes configurations and cool-downs through it.
/// </summary>
public class XBuffComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Buff;

    public override int ID => uuID;

    public readonly List<XBuff> xbuffList = new();
    public readonly List<int> addBuffQueue = new();
    public bool removeFlag;
    public bool addFlag;
    /// <summary>Skill group -> extra attack ratio (0.1 = +10 %).</summary>
    public readonly Dictionary<int, float> skillAtkAdd = new();
    /// <summary>Skill group -> seconds cut from its cool-down.</summary>
    public readonly Dictionary<int, double> skillCDIntScale = new();
    /// <summary>Skill group -> seconds added to its bullets' lifetime.</summary>
    public readonly Dictionary<int, float> skillDuration = new();
    /// <summary>Skill group -> factor of its repel distance.</summary>
    public readonly Dictionary<int, float> skillFendDis = new();
    /// <summary>Buff type -> the single buff of an <c>Only</c> type.</summary>
    public readonly Dictionary<int, XBuff> OnlyMap = new();
    public readonly Dictionary<int, List<Action<object[], int>>> triggerListeniner = new();

    static readonly object[] s_noArgs = [];

    public IReadOnlyList<XBuff> Buffs => xbuffList;

    internal void AddModifier(Dictionary<int, float> map, int group, float value) =>
        map[group] = (map.TryGetValue(group, out var v) ? v : 0) + value;

    /// <summary>Attached to its entity: queues the buffs of the hero's worn equipment, then the entity's own.</summary>
    public override void OnAttachToHost(XObject host)
    {
        base.OnAttachToHost(host);
        removeFlag = false;
        addFlag = false;
        foreach (int id in StartingBuffIds(entity)) AddBuffById(id);
    }

    /// <summary>
    /// The ids queued when a component attaches: for the hero, each worn piece brings its own id and the ids of
    /// the same piece at every lower quality (those that are equipment rows); then the entity's <c>BuffId</c> list.
    /// </summary>
    public static List<int> StartingBuffIds(XEntity? e)
    {
        var ids = new List<int>();
        if (e == null) return ids;
        var docs = XFacade.XDocuments;
        if (e is XPlayer && docs?.XPlayDoc?.data?.equipMap is { } worn && docs.EquipsTsv is { } equips)
        {
            foreach (var piece in worn.Values)
            {
                if (piece == null || equips[piece.cfId] is not { } row) continue;
                for (int i = 0; i < row.Quality; i++)
                    if (equips[piece.cfId - i] != null) ids.Add(piece.cfId - i);
            }
        }
        var own = e.Attributes?.BuffId;
        if (own != null) ids.AddRange(own);
        return ids;
    }

    /// <summary>Queues a buff id; it is built at the end of the next late update.</summary>
    public void AddBuffById(int buffId)
    {
        addBuffQueue.Add(buffId);
        addFlag = true;
    }

    public void ImmediateAdd(int id, object[]? exArg) => OnAddBuff(id, exArg);

    /// <summary>Adds the buff of a row now, replacing a lower-level buff of an <c>Only</c> type.</summary>
    public void OnAddBuff(int id, object[]? exArgs)
    {
        var tb = XFacade.XDocuments?.XBuffTsv?[id];
        if (tb == null) return;
        if (tb.Only && OnlyMap.TryGetValue(tb.Type, out var existing))
        {
            if (existing.Valid)
            {
                if (existing.TB.Lv >= tb.Lv) return;
                RemoveBuff(existing);
            }
            // An expired buff no longer holds its type: the new row takes the entry.
            OnlyMap.Remove(tb.Type);
        }
        var buff = XBuff.Build(tb, this, exArgs ?? s_noArgs);
        if (buff == null) return;
        xbuffList.Add(buff);
        buff.Create();
        if (tb.Only) OnlyMap.TryAdd(tb.Type, buff);
    }

    /// <summary>Stops a buff; it leaves the list at the next removal pass.</summary>
    public void RemoveBuff(XBuff buff)
    {
        removeFlag = true;
        buff.Destroy();
    }

    public void AddTriggerListeniner(int key, Action<object[], int> listener)
    {
        if (!triggerListeniner.TryGetValue(key, out var list)) triggerListeniner[key] = list = new();
        list.Add(listener);
    }

    public void RemoveTriggerListeniner(int key, Action<object[], int> listener)
    {
        if (triggerListeniner.TryGetValue(key, out var list)) list.Remove(listener);
    }

    /// <summary>Calls every listener of the key, in registration order, with the arguments.</summary>
    public virtual void OnTrigger(int key, params object[] args)
    {
        if (!triggerListeniner.TryGetValue(key, out var list) || list.Count == 0) return;
        args ??= s_noArgs;
        // A listener may add or remove listeners: walk a copy.
        var snapshot = XListPool<Action<object[], int>>.Get();
        snapshot.AddRange(list);
        foreach (var l in snapshot) l(args, key);
        XListPool<Action<object[], int>>.Release(snapshot);
    }

    /// <summary>The outgoing harm chain: every buff in list order rewrites the hit on <paramref name="target"/>.</summary>
    public virtual XDamageSourceClone OnHarmCompute(XDamageSourceClone source, XEntity target)
    {
        for (int i = 0; i < xbuffList.Count; i++) source = xbuffList[i].OnHarmCompute(source, target);
        return source;
    }

    /// <summary>The incoming harm chain.</summary>
    public virtual XDamageSourceClone OnBeHarmCompute(XDamageSourceClone source, XDamageSourceType sourceType)
    {
        for (int i = 0; i < xbuffList.Count; i++) source = xbuffList[i].OnBeHarmCompute(source, sourceType);
        return source;
    }

    /// <summary>A skill's configuration through every buff in list order: the shared one, or a changed copy.</summary>
    public virtual XAbilityConfigObject GetSkillEffects(XAbilityConfigObject cf)
    {
        for (int i = 0; i < xbuffList.Count; i++) cf = xbuffList[i].GetSkillEffects(cf);
        return cf;
    }

    /// <summary>The buffs' attack addition for a skill group, as a fraction (0.2 = +20 %).</summary>
    public virtual float GetSkillAddition(int groupId) => skillAtkAdd.TryGetValue(groupId, out var v) ? v : 0;

    /// <summary>A skill group's entity lifetime with the buffs' change applied.</summary>
    public virtual float GetSkillDuration(int groupId, float duration) =>
        duration > 0 && skillDuration.TryGetValue(groupId, out var add) ? duration + add : duration;

    /// <summary>A skill group's cool-down less the seconds the buffs cut from it, never below 0.</summary>
    public virtual double GetSkillCDMax(int groupId, double coolDown) =>
        skillCDIntScale.TryGetValue(groupId, out var cut) ? Math.Max(0, coolDown - cut) : coolDown;

    public virtual float GetSkillFendDis(int groupId, float distance) =>
        skillFendDis.TryGetValue(groupId, out var f) ? distance * f : distance;

    /// <summary>The buffs' frame, the removal pass, then the queued ids.</summary>
    public override void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        for (int i = 0; i < xbuffList.Count; i++)
        {
            var b = xbuffList[i];
            if (b.Valid) b.PostUpdate(deltaTime);
        }
        if (removeFlag)
        {
            removeFlag = false;
            for (int i = xbuffList.Count - 1; i >= 0; i--)
                if (!xbuffList[i].Valid) xbuffList.RemoveAt(i);
        }
        if (addFlag)
        {
            // Ids queued while the queue is worked through wait for the next frame.
            var queued = XListPool<int>.Get();
            queued.AddRange(addBuffQueue);
            addBuffQueue.Clear();
            addFlag = false;
            foreach (int id in queued) OnAddBuff(id, s_noArgs);
            XListPool<int>.Release(queued);
        }
    }
}
