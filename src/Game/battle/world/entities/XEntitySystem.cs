using System.Numerics;
using Game.Battle.Systems;
using Platform;
using XFramework;
using XFramework.Utility;

namespace Game.Battle.World;

/// <summary>
/// The entity registry: creates the hero, monsters, parts and placeholders, registers them by id at
/// the end of the frame, runs their frame hooks, refreshes their squared distance to the hero every
/// logic step, counts kills and answers look-ups by id, by fight relation and by range.
/// </summary>
public class XEntitySystem : ISystem, IUpdate, ILogicFrame
{
    public const string DefaultModel = "CommSpAnim";

    public readonly List<XEntity> _empty = new();
    public readonly Dictionary<long, XEntity> _entities = new();
    public readonly List<XEntity> _entities_itor = new();
    public readonly List<XEntity> _addlist = new();
    public readonly List<XEntity> _removelist = new();
    public XPlayer? _xPlayer;
    public XBoss? _xBoss;
    /// <summary>Told of every destroyed entity, with true when it was torn down before it was registered.</summary>
    public Action<XEntity, bool>? RevemoListener;
    /// <summary>Told of every entity made by <see cref="CreateEntity(int,int,float,float,float,Vector3,Quaternion,bool,int)"/> or <see cref="CreateParts"/>.</summary>
    public Action<XEntity?>? CreateListener;
    /// <summary>Entities of fight group 0 destroyed in this battle.</summary>
    public int KillCount;
    public int KillBossCount;

    /// <summary>
    /// The kills a battle's result reports: the enemies destroyed, and those already killed whose death
    /// animation still runs (they are destroyed, and counted, only after the settlement has read the count).
    /// </summary>
    public (int Kills, int Bosses) SettledKills()
    {
        int kills = KillCount, bosses = KillBossCount;
        foreach (var e in _entities.Values)
        {
            if (e.Deprecated || e.Attributes is not { IsDead: true } a || a.FightGroup != (int)XFightGroupType.FightEnemy) continue;
            kills++;
            if (e is XBoss) bosses++;
        }
        return (kills, bosses);
    }
    readonly List<XEmpty> _placeholders = new();

    public XPlayer? Player
    {
        get => _xPlayer;
        set => _xPlayer = value;
    }

    public XBoss? Boss
    {
        get => _xBoss;
        set => _xBoss = value;
    }

    XFightGroupSystem Groups => content.XFightGroupSystem;

    // ---- creation ----

    public XPlayer? CreatePlayer(Vector3 position, Quaternion rotation, bool autoAdd, bool emptyPrefab)
    {
        var attr = content.XAttributeSystem.XPlayerData;
        if (attr == null)
        {
            XDebug.LogError("CreatePlayer: the hero has no attributes");
            return null;
        }
        var player = PrepareEntity<XPlayer>(attr, position, rotation, autoAdd, emptyPrefab);
        player.OnCreated();
        return player;
    }

    /// <summary>The radius of the entity's body in the world (its collider's radius times its scale).</summary>
    public static float BodyRadius(XAttributes? attr) => (attr?.Wdith ?? 0.5f) * (attr is { Scale: > 0 } ? attr.Scale : 1);

    /// <summary>Where new monsters go when their asked-for spot is taken.</summary>
    public XSpawnSpacing Spacing { get; } = new() { LayerMask = 1 << XSceneSystem.ENTITY_LAYER };

    public XEntity? CreateEntity(int id, int spawnId, Vector3 position, Quaternion rotation, bool autoAdd, int fightgroup) =>
        CreateEntity(id, spawnId, 0, 0, 0, position, rotation, autoAdd, fightgroup);

    /// <summary>A monster of the monster row, raised by the spawn's factors; null for an unknown row.</summary>
    public XEntity? CreateEntity(int id, int spawnId, float atkPercent, float hpPercent, float defPercent, Vector3 position, Quaternion rotation, bool autoAdd, int fightgroup)
    {
        if (XFacade.XDocuments?.MonsterTsv?[id] == null) return null;
        var attr = content.XAttributeSystem.InitMonsterByAttr(id, spawnId, atkPercent, hpPercent, defPercent, null, fightgroup);
        // Ordinary and elite monsters are never born inside another body; a boss keeps its birth point.
        if (attr is { Type: XEntitySpecies.Opposer or XEntitySpecies.Elite })
            position = Spacing.FreeSpot(position, BodyRadius(attr), content.XSpawnSystem?.Confine);
        XEntity? e = attr == null ? null : PreCreateEntity(attr, position, rotation, autoAdd, false);
        e?.OnCreated();
        CreateListener?.Invoke(e);
        return e;
    }

    public XEntity? CreateEntity(XAttributes attr, Vector3 position, Quaternion rotation, bool autoAdd, bool emptyPrefab)
    {
        var e = PreCreateEntity(attr, position, rotation, autoAdd, emptyPrefab);
        e?.OnCreated();
        CreateListener?.Invoke(e);
        return e;
    }

    /// <summary>A part of an entity (a boss's head): no model, the parent's group.</summary>
    public XEntity? CreateParts(XEntity entity, float radius, Vector3 position, Quaternion rotation)
    {
        var attr = content.XAttributeSystem.InitParts(entity, radius);
        XEntity? e = attr == null ? null : PreCreateEntity(attr, position, rotation, true, true);
        e?.OnCreated();
        CreateListener?.Invoke(e);
        return e;
    }

    /// <summary>The class by species: 1 opposer, 2 elite, 3 boss, 4 substance, 5 wall, 6 part; null for any other.</summary>
    public XEntity? PreCreateEntity(XAttributes attr, Vector3 position, Quaternion rotation, bool autoAdd, bool emptyPrefab) => attr.Type switch
    {
        XEntitySpecies.Opposer => PrepareEntity<XOpposer>(attr, position, rotation, autoAdd, emptyPrefab),
        XEntitySpecies.Elite => PrepareEntity<XElite>(attr, position, rotation, autoAdd, emptyPrefab),
        XEntitySpecies.Boss => PrepareEntity<XBoss>(attr, position, rotation, autoAdd, emptyPrefab),
        XEntitySpecies.Substance => PrepareEntity<XSubstance>(attr, position, rotation, autoAdd, emptyPrefab),
        XEntitySpecies.Wall => PrepareEntity<XWall>(attr, position, rotation, autoAdd, emptyPrefab),
        XEntitySpecies.Parts => PrepareEntity<XParts>(attr, position, rotation, autoAdd, emptyPrefab),
        _ => null,
    };

    /// <summary>Makes the entity on a new engine object and queues it; registration happens at the end of the frame.</summary>
    public T PrepareEntity<T>(XAttributes attr, Vector3 position, Quaternion rotation, bool autoAdd, bool emptyPrefab) where T : XEntity, new()
    {
        attr.AppearAt = position;
        var entity = new T();
        string location = "", tag = "";
        if (!emptyPrefab)
        {
            location = string.IsNullOrEmpty(attr.Prefab) ? DefaultModel : attr.Prefab;
            tag = attr.SpName;
        }
        var o = XGameObject.CreateXGameObject(location, XResourceType.Model, position, rotation, tag);
        o.content = content;
        entity.SetContent(content);
        entity.Initilize(o, attr);
        if (autoAdd) SafeAdd(entity);
        return entity;
    }

    public void PostCreateEntity(XEntity? e)
    {
        e?.OnCreated();
        CreateListener?.Invoke(e);
    }

    /// <summary>A placeholder on an empty engine object; it has no attributes and id 0.</summary>
    public XEmpty CreateEmpty()
    {
        var e = PrepareEmpty();
        e.OnCreated();
        return e;
    }

    XEmpty PrepareEmpty()
    {
        var e = new XEmpty();
        var o = XGameObject.CreateXGameObject("", XResourceType.Empty, "");
        o.content = content;
        e.SetContent(content);
        e.Initilize(o);
        _placeholders.Add(e);
        return e;
    }

    // ---- preloading ----

    public void PreloadTemp(XTaskAddObjPoolLoader loader, XAttributes? attributes)
    {
        if (attributes == null) return;
        if (!string.IsNullOrEmpty(attributes.Prefab))
            loader.Add(R.Path.ToModelPathWithoutExtension(attributes.Prefab), 1);
        content.XSkillSystem?.PreloadTemp(loader, attributes.skillSlot);
    }

    public void PreCreateTemp(XTaskAddObjPoolLoader loader, IEnumerable<KeyValuePair<int, int>> entities)
    {
        var tsv = XFacade.XDocuments?.MonsterTsv;
        foreach (var (id, count) in entities)
        {
            var row = tsv?[id];
            if (row == null) continue;
            loader.Add(R.Path.ToModelPathWithoutExtension(string.IsNullOrEmpty(row.Prefab) ? DefaultModel : row.Prefab), count);
        }
    }

    public void PreloadTempAsset(IEnumerable<int> ids, XTaskAddObjPoolLoader loader) { }

    // ---- destruction ----

    public void DestroyEntity(long id)
    {
        if (_entities.TryGetValue(id, out var e) && !e.Deprecated) DestroyEntity(e);
    }

    /// <summary>Counts a kill for group 0, then tears down now (not yet registered) or at the end of the frame.</summary>
    public void DestroyEntity(XEntity? x)
    {
        if (x == null || x.Deprecated) return;
        if (x.Attributes?.FightGroup == (int)XFightGroupType.FightEnemy)
        {
            KillCount += 1;
            if (x is XBoss) KillBossCount += 1;
        }
        bool flag;
        if (_entities.TryGetValue(x.ID, out var registered) && registered == x)
        {
            x.Destroying = true;
            x.OnDestroy();
            SafeRemove(x);
            flag = false;
        }
        else
        {
            x.Destroying = true;
            x.OnDestroy();
            x.Uninitilize();
            _addlist.Remove(x);
            _removelist.Remove(x);
            flag = true;
        }
        RevemoListener?.Invoke(x, flag);
    }

    /// <summary>Tears a live entity down at once: nothing is counted, unregistered or told.</summary>
    public void DestroyImmediate(XEntity? x)
    {
        if (x == null || x.Deprecated) return;
        x.Destroying = true;
        x.OnDestroy();
        x.Uninitilize();
    }

    public void DeathDetect(XEntity entity, XEntity? killer, bool bForce)
    {
        if (bForce || (entity.Attributes?.GetAttr(XAttributeDefine.HP) ?? 0) <= 0) entity.TriggerDeath(killer);
    }

    public void KillAlly(XEntity me)
    {
        var allies = GetAlly(me);
        for (int i = allies.Count - 1; i >= 0; i--)
        {
            if (i >= allies.Count) continue;
            var a = allies[i];
            if (a != me) a.Attributes?.ForceDeath();
        }
    }

    // ---- queues ----

    public void SafeAdd(XEntity x)
    {
        _addlist.Add(x);
        _removelist.Remove(x);
    }

    public void SafeRemove(XEntity x)
    {
        _removelist.Add(x);
        _addlist.Remove(x);
    }

    /// <summary>Registers at once; an entity with the same id still waiting for removal is torn down first.</summary>
    public XEntity Add(XEntity x)
    {
        long id = x.ID;
        if (_entities.TryGetValue(id, out var old))
        {
            if (!_removelist.Contains(old)) throw new ArgumentException("Duplicated ID " + id + " Name " + x.Name);
            Remove(id);
            _removelist.Remove(old);
            old.Uninitilize();
        }
        _entities[id] = x;
        _entities_itor.Add(x);
        return x;
    }

    public void Remove(long id)
    {
        if (!_entities.Remove(id, out var e)) return;
        _entities_itor.RemoveSame(e);
    }

    // ---- look-ups ----

    /// <summary>A registered entity; a dead one only when it is the hero.</summary>
    public XEntity? GetEntity(long id) =>
        _entities.TryGetValue(id, out var e) && (!e.IsDead || e is XPlayer) ? e : null;

    public XEntity? GetEntityExcludeDeath(long id) => _entities.TryGetValue(id, out var e) && !e.IsDead ? e : null;

    public XEntity? GetEntityConsiderDeath(long id) => _entities.TryGetValue(id, out var e) && !e.Deprecated ? e : null;

    public List<XEntity> GetAll() => _entities_itor;

    // ---- fight relations ----

    int HeroGroup => content.XAttributeSystem.XPlayerData?.FightGroup ?? (int)XFightGroupType.FightNeutral;

    public bool IsNeutral(XEntity e) => e.Attributes == null || Groups.IsNeutral(e.Attributes.FightGroup);

    public bool IsNeutral(int group) => Groups.IsNeutral(group);

    public bool IsAlly(int me, int other) => Groups.IsAlly(me, other);

    public bool IsOpponent(int me, int other) => Groups.IsOpponent(me, other);

    public bool IsAlly(XEntity? me, XEntity? other)
    {
        if (me?.Attributes == null || other?.Attributes == null) return false;
        if (me == other) return true;
        return Groups.IsAlly(me.Attributes.FightGroup, other.Attributes.FightGroup);
    }

    public bool IsOpponent(XEntity? me, XEntity? other)
    {
        if (me == null || other == null || me == other) return false;
        if (me.Attributes == null || other.Attributes == null) return false;
        return Groups.IsOpponent(me.Attributes.FightGroup, other.Attributes.FightGroup);
    }

    /// <summary>Against the hero's group.</summary>
    public bool IsAlly(XEntity? e) => e?.Attributes != null && IsAlly(e.Attributes.FightGroup);

    public bool IsAlly(int group)
    {
        var hero = content.XAttributeSystem.XPlayerData;
        return hero != null && !Groups.IsNeutral(group) && Groups.IsAlly(hero.FightGroup, group);
    }

    public bool IsOpponent(XEntity? e) => e?.Attributes != null && IsOpponent(e.Attributes.FightGroup);

    public bool IsOpponent(int group)
    {
        var hero = content.XAttributeSystem.XPlayerData;
        return hero != null && !Groups.IsNeutral(group) && Groups.IsOpponent(hero.FightGroup, group);
    }

    /// <summary>The live opponent list of the entity's group (the empty list when neutral or without attributes).</summary>
    public List<XEntity> GetOpponent(XEntity me)
    {
        var attr = me.Attributes;
        if (attr == null) return _empty;
        return GetOpponent(attr.FightGroup);
    }

    public List<XEntity> GetOpponent(int group) => Groups.IsNeutral(group) ? _empty : Groups.GetOpponent(group);

    public List<XEntity> GetOpponent() => GetOpponent(HeroGroup);

    public List<XEntity> GetAlly(XEntity me)
    {
        var attr = me.Attributes;
        if (attr == null || Groups.IsNeutral(attr.FightGroup)) return _empty;
        return Groups.GetAlly(attr.FightGroup);
    }

    public List<XEntity> GetNeutral() => Groups.GetNeutral();

    public List<XEntity> GetOpponentNotWall(XEntity owner) => NotWall(GetOpponent(owner));

    public List<XEntity> GetOpponentNotWall(int group) => NotWall(GetOpponent(group));

    static List<XEntity> NotWall(List<XEntity> list)
    {
        var result = new List<XEntity>(list.Count);
        foreach (var e in list)
            if (!e.IsWall) result.Add(e);
        return result;
    }

    /// <summary>The opponents that are not walls, nearest to the hero first, whoever the owner is.</summary>
    public List<XEntity> GetOpponentNotWallDisCompare(XEntity owner) => SortByHeroDistance(GetOpponentNotWall(owner));

    public List<XEntity> GetOpponentNotWallDisCompare(int group) => SortByHeroDistance(GetOpponentNotWall(group));

    static List<XEntity> SortByHeroDistance(List<XEntity> list)
    {
        list.Sort(CompareDistance);
        return list;
    }

    public static int CompareDistance(XEntity a, XEntity b) => a.SqrDistance.CompareTo(b.SqrDistance);

    // ---- range queries ----

    public List<XEntity> GetUnitEntityByAlive(List<XEntity> list)
    {
        var result = new List<XEntity>();
        foreach (var e in list)
            if (XEntity.ValideEntity(e)) result.Add(e);
        return result;
    }

    public List<XEntity> GetUnitEntityByDeath(List<XEntity> list)
    {
        var result = new List<XEntity>();
        foreach (var e in list)
            if (e.IsDead && !e.Destroying) result.Add(e);
        return result;
    }

    public List<XEntity> GetCircleRangeAliveEntity(List<XEntity> list, Vector3 fromPos, float radius)
    {
        var result = new List<XEntity>();
        foreach (var e in list)
        {
            if (!XEntity.ValideEntity(e) || e.EngineObject == null) continue;
            if (X2DCollision.CircleAndCircleIntersect(e.EngineObject.Position, e.Attributes!.Radius, fromPos, radius)) result.Add(e);
        }
        return result;
    }

    public List<XEntity> GetCircleRangeAliveOpponent(XEntity me, float radius)
    {
        var pos = me.EngineObject?.Position ?? Vector3.Zero;
        return GetCircleRangeAliveEntity(GetOpponent(me), pos, radius);
    }

    /// <summary>
    /// The entities of the list inside a shape at a pose. The box, sector and point forms use the
    /// ground-plane (x-z) tests.
    /// </summary>
    public List<XEntity> GetRangeAllUnitEntity(XRangeType rangeType, Vector3 targetPos, Quaternion targetRotation, Vector2 targetRangeBox, List<XEntity> list)
    {
        if (rangeType == XRangeType.NONE) return list;
        var result = new List<XEntity>();
        foreach (var e in list)
        {
            var o = e.EngineObject;
            if (o == null) continue;
            var pos = o.Position;
            float r = e.Attributes?.Radius ?? 0;
            bool hit = rangeType switch
            {
                XRangeType.CIRCLE => X2DCollision.CircleAndCircleIntersect(pos, r, targetPos, targetRangeBox.X),
                XRangeType.RECTANGLE => X2DCollision.CircleAndBoxIntersect(targetPos, targetRangeBox.X, targetRangeBox.Y,
                    MathX.Wrap360(MathX.ToEuler(targetRotation).Y), pos, r),
                XRangeType.SECTOR => X2DCollision.CircleAndSectorIntersect(pos, r, targetPos, targetRotation, targetRangeBox.X, targetRangeBox.Y),
                XRangeType.POINT => X2DCollision.PointAndCircleIntersect(pos, r, targetPos),
                _ => false,
            };
            if (hit) result.Add(e);
        }
        return result;
    }

    // ---- player control ----

    public void Puppets(XEntity x, bool bPuppet, bool bDisappear)
    {
        var machine = x.Machine;
        if (machine != null)
        {
            if (bPuppet) machine.ForceToDefaultState(false);
            machine.Enabled = !bPuppet;
            if (bPuppet) machine.PostUpdate(0, 0);
        }
        if (!bDisappear) x.EngineObject?.SetActive(true);
    }

    public void DummilizePlayer(bool disappear)
    {
        if (_xPlayer != null) Puppets(_xPlayer, true, disappear);
    }

    public void DedummilizePlayer()
    {
        if (_xPlayer == null) return;
        if (_xPlayer.Machine != null) _xPlayer.Machine.Enabled = true;
        _xPlayer.EngineObject?.SetActive(true);
    }

    public void Idled(XEntity x) => x.Machine?.ForceToDefaultState(false);

    public void Prepare()
    {
        foreach (var e in _entities_itor)
            if (e.Attributes != null) Puppets(e, true, false);
    }

    public void Dispatch()
    {
        foreach (var e in _entities_itor)
        {
            if (e.Destroying) continue;
            if (e.Machine != null) e.Machine.Enabled = true;
            e.EngineObject?.SetActive(true);
        }
    }

    // ---- system hooks ----

    public override void OnEnter() => KillCount = 0;

    public virtual void Update(float deltaTime, float unscaledDeltaTime)
    {
        int n = _entities_itor.Count;
        for (int i = 0; i < n && i < _entities_itor.Count; i++)
        {
            var e = _entities_itor[i];
            if (!e.Deprecated) e.Update(deltaTime, unscaledDeltaTime);
        }
    }

    public virtual void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        var heroPos = _xPlayer?.EngineObject?.Position;
        int n = _entities_itor.Count;
        for (int i = 0; i < n && i < _entities_itor.Count; i++)
        {
            var e = _entities_itor[i];
            if (e.Deprecated) continue;
            e.SqrDistance = e == _xPlayer || heroPos == null || e.EngineObject == null
                ? 0
                : Vector3.DistanceSquared(e.EngineObject.Position, heroPos.Value);
            content.XSpawnSystem?.CheckPosition(e);
        }
    }

    /// <summary>Late hooks of the entities, then the queued registrations and removals, in order.</summary>
    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        int n = _entities_itor.Count;
        for (int i = 0; i < n && i < _entities_itor.Count; i++)
        {
            var e = _entities_itor[i];
            if (!e.Deprecated) e.PostUpdate(deltaTime, unscaledDeltaTime);
        }
        for (int i = 0; i < _addlist.Count; i++) Add(_addlist[i]);
        _addlist.Clear();
        for (int i = 0; i < _removelist.Count; i++)
        {
            var e = _removelist[i];
            Remove(e.ID);
            e.Uninitilize();
        }
        _removelist.Clear();
    }

    /// <summary>Tears everything down; no kill is counted and no listener is told.</summary>
    public override void OnLeave()
    {
        foreach (var e in _entities_itor.ToArray())
        {
            if (e.Deprecated) continue;
            e.Destroying = true;
            e.OnDestroy();
            e.Uninitilize();
        }
        foreach (var e in _addlist.ToArray())
        {
            if (e == null || e.Deprecated) continue;
            e.Destroying = true;
            e.OnDestroy();
            e.Uninitilize();
        }
        foreach (var e in _removelist.ToArray()) e.Uninitilize();
        foreach (var p in _placeholders) XGameObject.DestroyXGameObject(p.EngineObject);
        _placeholders.Clear();
        _entities.Clear();
        _entities_itor.Clear();
        _addlist.Clear();
        _removelist.Clear();
        _xPlayer = null;
        _xBoss = null;
        base.OnLeave();
    }
}
