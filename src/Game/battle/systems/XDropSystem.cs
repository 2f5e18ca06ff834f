using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using XFramework;
using XFramework.Extensions;
using XFramework.Module.DB;
using XTsv;

namespace Game.Battle.Systems;

/// <summary>
/// What falls on the ground and what a pickup does: killed monsters drop loot from their packages and the
/// hero's drop chances, bosses their reward packages, boxes break into packages; collected drops add coins,
/// feed the run level, heal, pull gems, bomb the field, or queue a wheel or the skill choice, one per frame.
/// </summary>
public partial class XDropSystem : ISystem, IUpdate, ILogicFrame
{
    /// <summary>Cells of the lucky-chest wheel.</summary>
    public const int MAX_SKILL_BOX_COUNT = 16;
    /// <summary>Drops on the ground above which non-monsters stop dropping and off-screen drops are discarded.</summary>
    public const int MAX_GROUND_DROPS = 1000;
    public const string StartRangeConstant = "Stage.start.rewad.range";
    public const int SkillDropItem = 1301;

    /// <summary>A queued reward that opens a view: a coin box, a lucky chest or a level-up.</summary>
    public struct PostDropInfo
    {
        public XDropType type;
        public int val;
    }

    /// <summary>The run's drop settings, filled by the battle context.</summary>
    public DropInfoData dropInfoData = new();
    /// <summary>Item ids picked up in this battle, one entry per pickup.</summary>
    public List<int> DropItemsBag = new();
    /// <summary>Monsters still drop loot; cleared when the timetable has run out.</summary>
    public bool IsDrop = true;
    public readonly List<XDropItem> dropList = new();
    public readonly List<XDropItem> moveDrop = new();
    public readonly Dictionary<int, List<DropTable>> dropMap = new();
    public List<PostDropInfo> postRewards = new();
    public XPlayer? player;
    public XPlayerAttributes? playerData;
    /// <summary>Pickup radius.</summary>
    public float radius;
    /// <summary>Coins per coin unit of a coin box: PlaceCoin / 10.</summary>
    public float boxCoinRatio;

    /// <summary>Coins picked up in this battle.</summary>
    public int TotalCoin { get; set; }

    XBattleRandom Rnd => content.Random;

    public override void OnEnter()
    {
        base.OnEnter();
        TotalCoin = 0;
        IsDrop = true;
        player = content.XEntitySystem?.Player;
        playerData = player?.Attributes as XPlayerAttributes;
        radius = playerData?.GrabScope ?? 0;
        DropItemsBag = new List<int>();
        postRewards = new List<PostDropInfo>();
        dropMap.Clear();
        var rows = XFacade.XDocuments?.DropTsv?.Data.Values;
        if (rows != null)
        {
            foreach (var row in rows)
            {
                if (!dropMap.TryGetValue(row.Key, out var list)) dropMap[row.Key] = list = new List<DropTable>();
                list.Add(row);
            }
        }
        boxCoinRatio = dropInfoData.PlaceCoin / 10f;
        if (content.XEntitySystem != null) content.XEntitySystem.RevemoListener += OnRevemoEntityListener;
        CreateFlashes();
    }

    public override void OnEnterSceneCompleted()
    {
        base.OnEnterSceneCompleted();
        var docs = XFacade.XDocuments;
        var hero = player?.EngineObject?.Position ?? Vector3.Zero;
        if (dropInfoData.FirstCoinBox > 0 && docs?.XPlayDoc?.data.first != true)
        {
            var box = docs?.ItemTsv?[dropInfoData.FirstCoinBox];
            if (box != null && box.Extend > 0)
                Add(XDropItem.COMMON_BOX_PATH, box.Icon, 0, XDropType.COIN_BOX, box.Extend, 0.8f).SetTargetPos(hero + new Vector3(0, 1, 0));
        }
        float g = XDocuments.GetConstant(StartRangeConstant, 0);
        foreach (var entry in dropInfoData.FirstExps ?? [])
        {
            if (entry == null || entry.Length < 2) continue;
            var item = docs?.ItemTsv?[entry[0]];
            if (item == null) continue;
            for (int i = 0; i < entry[1]; i++)
            {
                float x = Rnd.NextFloat() * 2 * g - g;
                float y = Rnd.NextFloat() * 2 * g - g;
                Add(XDropItem.COMMON_PATH, item.Icon, 0, XDropType.EXP, item.Count, 0.625f).SetTargetPos(hero + new Vector3(x, y, 0));
            }
        }
    }

    // ---- loot ----

    float Scatter() => Rnd.NextFloat() * 0.6f - 0.3f;

    Vector3 Scattered(XEntity e)
    {
        var p = e.EngineObject?.Position ?? Vector3.Zero;
        float x = Scatter();
        float y = Scatter();
        return new Vector3(p.X + x, p.Y + y, p.Z);
    }

    Vector3 Scattered(Vector3 p)
    {
        float x = Scatter();
        float y = Scatter();
        return new Vector3(p.X + x, p.Y + y, p.Z);
    }

    /// <summary>Whether more than 1000 drops lie on the ground.</summary>
    public bool CheckIsMaxDrop() => dropList.Count > MAX_GROUND_DROPS;

    /// <summary>The loot of an entity that left the registry.</summary>
    public void OnRevemoEntityListener(XEntity entity, bool isQueue)
    {
        if (!IsDrop && entity is not XBoss) return;
        if (isQueue || entity.IsPlayer || entity.PresentID <= 0 || entity is XWall) return;
        if (entity is not XEnemy && CheckIsMaxDrop()) return;
        var row = XFacade.XDocuments?.MonsterTsv?[entity.PresentID];
        if (row == null) return;
        if (entity is XBoss && dropInfoData.BossRewardIds is { Length: > 0 } rewards)
            foreach (int id in rewards) OnDropByDropPackageId(id, Scattered(entity));
        if (!IsDrop) return;
        foreach (int id in row.Drop ?? []) OnDropByDropPackageId(id, Scattered(entity));
        if (row.SkillDrop == 1) Add(SkillDropItem, Scattered(entity));
        var hero = playerData;
        if (hero == null) return;
        (int chance, int item)[] chances =
        [
            (hero.DropMeatProb, 1701), (hero.DropGoldProb, 303), (hero.DropDrawingProb, 701), (hero.DropEquipProb, 90301),
        ];
        foreach (var (chance, item) in chances)
        {
            if (chance <= 0) continue;
            if (Rnd.Below(10000) > chance) continue;
            Add(item, Scattered(entity));
            break;
        }
    }

    /// <summary>Drops one drop package at the position (also a broken box's).</summary>
    public virtual void OnDropByDropPackageId(int dropPackageId, Vector3 position)
    {
        var pack = XFacade.XDocuments?.DropPackageTsv?[dropPackageId];
        if (pack == null) return;
        if (Rnd.Below(10000) > pack.Prob) return;
        int count = RandomEX.Range(pack.Count, pack.MaxCount);
        if (count <= 0) return;
        var children = pack.ChildIds ?? [];
        if (pack.Type != 0)
        {
            foreach (int item in children) Add(item, Scattered(position));
            return;
        }
        foreach (int key in children)
        {
            for (int i = 0; i < count; i++)
            {
                if (!dropMap.TryGetValue(key, out var rows) || rows.Count == 0) continue;
                var row = PickRow(rows, Rnd);
                if (row == null) continue;
                int n = RandomEX.Range(row.MinCount, row.MaxCount);
                for (int j = 0; j < n; j++) Add(row.ItemId, Scattered(position));
            }
        }
    }

    /// <summary>One weighted roll over the drop rows: r below the total, rows of weight below 1 skipped, the first that takes r to 0 or below.</summary>
    public static DropTable? PickRow(List<DropTable> rows, XBattleRandom rnd)
    {
        int total = 0;
        foreach (var r in rows) total += r.Weight;
        if (total <= 0) return null;
        int left = (int)rnd.Below((uint)total);
        foreach (var r in rows)
        {
            if (r.Weight < 1) continue;
            left -= r.Weight;
            if (left <= 0) return r;
        }
        return null;
    }

    /// <summary>One item on the ground at the position, as the drop kind of its item type.</summary>
    public XDropItem? Add(int itemId, Vector3 pos)
    {
        var item = XFacade.XDocuments?.ItemTsv?[itemId];
        if (item == null) return null;
        (XDropType kind, string path, int value, float scale) = item.Type switch
        {
            3 => (XDropType.COIN, XDropItem.COMMON_PATH, item.Count, 0.9f),
            7 or 9 => (XDropType.ITEM, XDropItem.COMMON_PATH, item.Count, 0.6f),
            13 => (XDropType.SKILL_BOX, XDropItem.COMMON_BOX_PATH, item.Extend, 0.8f),
            15 => (XDropType.MAGNET, XDropItem.COMMON_PATH, item.Extend, 0.8f),
            17 => (XDropType.HP, XDropItem.COMMON_PATH, item.Extend, 0.8f),
            18 => (XDropType.EXP, XDropItem.COMMON_PATH, item.Count, 0.625f),
            30 => (XDropType.Bomb, XDropItem.COMMON_PATH, item.Extend, 0.8f),
            _ => (XDropType.NONE, "", 0, 0f),
        };
        if (kind == XDropType.NONE) return null;
        var drop = Add(path, item.Icon, item.ID, kind, value, scale);
        drop.SetTargetPos(pos);
        return drop;
    }

    // ---- pickups ----

    /// <summary>The effect of a collected drop.</summary>
    public virtual void OnPickup(int value, XDropType type, bool broadcast, int itemId)
    {
        switch (type)
        {
            case XDropType.COIN_BOX:
            case XDropType.SKILL_BOX:
            case XDropType.UPLv:
                postRewards.Add(new PostDropInfo { type = type, val = value });
                break;
            case XDropType.COIN:
                TotalCoin += (int)Math.Floor((1 + (playerData?.GoldRatioPercent ?? 0)) * value);
                if (broadcast) XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.GAME_CHANGE_GOLD);
                break;
            case XDropType.MAGNET:
                for (int i = dropList.Count - 1; i >= 0; i--)
                    if (i < dropList.Count && dropList[i].type == XDropType.EXP) AddMoveQueue(i);
                break;
            case XDropType.HP:
                Heal(value);
                break;
            case XDropType.EXP:
                content.XLvSystem?.AddExp(value);
                break;
            case XDropType.Bomb:
                Bomb(value);
                break;
            default:
                if (itemId >= 1) DropItemsBag.Add(itemId);
                break;
        }
    }

    void Heal(int value)
    {
        var hero = player;
        var a = playerData;
        if (hero == null || a == null) return;
        double heal = (a.MeatRecoverAddition + a.GetAttr(XAttributeDefine.MAX_HP) * value / 100.0) * a.HpRecoverPercentAddition * a.MeatRecoverPercentAddition;
        XAttributeCommon.FireAttrChange(hero, XAttributeDefine.HP, heal, true);
        hero.Buffs?.OnTrigger(XBuffTriggerType.PICK_UP_FOOD);
    }

    void Bomb(int value)
    {
        if (value < 1 || player == null) return;
        var opponents = content.XEntitySystem.GetOpponent();
        for (int i = opponents.Count - 1; i >= 0; i--)
        {
            if (i >= opponents.Count) continue;
            var e = opponents[i];
            if (e.IsWall) continue;
            content.XCombatSystem.HitResult(player, e, value, XDamageSourceType.Bomb);
        }
        content.XAbilitySystem?.ClearEnemyBullet();
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.GAME_BOMB);
    }

    /// <summary>The prizes of a wheel: meat heals at once, coin items add coins by the box ratio.</summary>
    public void Add(IEnumerable<int> tbIds)
    {
        float sum = 0;
        var items = XFacade.XDocuments?.ItemTsv;
        foreach (int id in tbIds)
        {
            var item = items?[id];
            if (item == null) continue;
            if (item.Type == 17) OnPickup(item.Extend, XDropType.HP, false, id);
            else if (item.Type == 3)
            {
                int c = item.Count;
                if (c <= 0)
                {
                    if (item.DropType != 2) continue;
                    c = item.Extend;
                }
                sum += boxCoinRatio * c;
            }
        }
        TotalCoin += (int)Math.Floor(sum);
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.GAME_CHANGE_GOLD);
    }

    public void AddItem(int val, XDropType type) => OnPickup(val, type, true, 0);

    /// <summary>Applies one item at once (an item entry of the skill choice).</summary>
    public void AddItem(int itemId)
    {
        var item = XFacade.XDocuments?.ItemTsv?[itemId];
        if (item == null) return;
        bool counted = item.Type is 18 or 3;
        OnPickup(counted ? item.Count : item.Extend, (XDropType)item.Type, counted, itemId);
    }

    /// <summary>At settlement: coins and items on the ground count (and stay), drops in flight arrive.</summary>
    public virtual void CollectItem()
    {
        foreach (var d in dropList)
            if (d.type is XDropType.COIN or XDropType.ITEM) OnPickup(d.value, d.type, false, d.id);
        for (int i = moveDrop.Count - 1; i >= 0; i--)
        {
            if (i >= moveDrop.Count) continue;
            var d = moveDrop[i];
            moveDrop.RemoveAt(i);
            d.Pickup();
        }
    }

    /// <summary>Opens the first queued reward; at most one a frame, and each view pauses the battle.</summary>
    void OpenPostReward()
    {
        if (postRewards.Count == 0) return;
        var next = postRewards[0];
        postRewards.RemoveAt(0);
        switch (next.type)
        {
            case XDropType.COIN_BOX:
                if (XBattleScreens.ShowCoinBoxWheel != null) XBattleScreens.ShowCoinBoxWheel(next.val, boxCoinRatio);
                else XDebug.Log($"XDropSystem: coin box {next.val} opens (ratio {boxCoinRatio})");
                break;
            case XDropType.SKILL_BOX:
                if (XBattleScreens.ShowLuckyChestWheel != null) XBattleScreens.ShowLuckyChestWheel(next.val);
                else XDebug.Log($"XDropSystem: lucky chest {next.val} opens");
                break;
            case XDropType.UPLv:
                content.XLvSystem?.OnSkillSelect();
                break;
        }
    }

    public override void Clear()
    {
        foreach (var d in dropList) d.Recycle();
        foreach (var d in moveDrop) d.Recycle();
        dropList.Clear();
        moveDrop.Clear();
        ClearIndicators();
        ClearFlashes();
        if (content?.XEntitySystem != null) content.XEntitySystem.RevemoListener -= OnRevemoEntityListener;
    }
}
