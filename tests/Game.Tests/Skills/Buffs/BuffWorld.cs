using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.Systems;
using Game.Battle.World;
using Game.Tests.Battle;
using Platform;
using XTsv;

namespace Game.Tests.Skills.Buffs;

/// <summary>
/// A battle with the real tables and real buff components, a hero holding no skill, rows a test adds to the
/// buff table, and a scripted fight: hits, kills, harm, heals, pickups and volleys through the battle's own paths.
/// </summary>
sealed class BuffWorld : IDisposable
{
    public readonly BattleEntityWorld W = new();
    public readonly XPlayer Hero;
    int _nextId = 990001;

    /// <summary>The hero, wearing the given pieces in the player record.</summary>
    public BuffWorld(params EquipInfo[] worn)
    {
        var rec = W.Docs.XPlayDoc.data;
        rec.equipMap.Clear();
        for (int i = 0; i < worn.Length; i++) rec.equipMap[(byte)i] = worn[i];
        Hero = W.Hero(0, 0, worn);
        W.EndFrame();
        var cam = SceneObject.Create("cam").Add<Camera2D>();
        cam.IsMain = true;
        cam.OrthoSize = 10;
        var skills = Hero.Ability!;
        for (int i = skills.executeSlots.Count - 1; i >= 0; i--) skills.RemoveSlotByGroupId(skills.executeSlots[i].GroupId);
    }

    public XContent World => W.World;
    public XCombatSystem Combat => World.XCombatSystem;
    public XBuffComponent HeroBuffs => Hero.Buffs!;
    public int AreaCount => World.XAbilitySystem.abilityEntitys.Count(e => !e.Deprecated);

    /// <summary>A buff row of the test, under a fresh id.</summary>
    public int Row(int type, float[]? param = null, int group = 0, int ex = 0, bool only = false, int lv = 0, string[]? fx = null, int[][]? attribute = null)
    {
        int id = _nextId++;
        W.Docs.XBuffTsv.Data[id] = new XBuffTable
        {
            Id = id, Type = type, GroupId = group, Param = param ?? [], EXParam = ex, Only = only, Lv = lv, FxPath = fx ?? [], Attribute = attribute ?? [],
        };
        return id;
    }

    /// <summary>Adds a row's buff to the entity now; the buff object, or null when the row makes none.</summary>
    public static XBuff? Add(XEntity e, int id, params object[] exArgs)
    {
        var buffs = e.Buffs!;
        int before = buffs.xbuffList.Count;
        buffs.OnAddBuff(id, exArgs);
        return buffs.xbuffList.Count > before ? buffs.xbuffList[^1] : null;
    }

    public XBuff? Add(int id) => Add(Hero, id);

    public XEntity Monster(int id = 1001, float x = 3, float y = 0)
    {
        var m = W.Monster(id, new Vector3(x, y, 0));
        W.EndFrame();
        return m;
    }

    /// <summary>A late update of every entity (buffs included) and the battle timers advanced by dt.</summary>
    public void Tick(float dt = 0.05f)
    {
        W.T.Timers.Update(dt, dt);
        World.PostUpdate(dt, dt);
    }

    public void Ticks(int n, float dt = 0.05f)
    {
        for (int i = 0; i < n; i++) Tick(dt);
    }

    /// <summary>A hit of the hero's skill group on the target, through the combat system.</summary>
    public void HeroHits(XEntity target, int group, double atk = 1)
    {
        var firer = World.XAbilitySystem.GetFirerData(Hero, group);
        firer.AtkTotal = atk;
        firer.CritProb = 0;
        firer.KillCritProb = 0;
        Combat.HitResult(Combat.GetBulletDamageVal(firer, 1), target, group, XDamageSourceType.Bullet);
    }

    /// <summary>The hero's skill kills the target.</summary>
    public void HeroKills(XEntity target, int group)
    {
        target.Attributes!.SetAttr(XAttributeDefine.DEF, 0);
        HeroHits(target, group, Hp(target) + 10);
    }

    /// <summary>A monster's contact hit on the hero.</summary>
    public void Harm(XDamageSourceType type = XDamageSourceType.Collision, double ratio = 0.01)
    {
        var m = World.XEntitySystem.GetEntity(_harmer) ?? Monster(1001, 8, 8);
        _harmer = m.ID;
        Combat.HitResult(m, Hero, ratio, type);
    }

    long _harmer;

    /// <summary>Heals the hero by an amount, as a heal event.</summary>
    public void Heal(double amount) => XAttributeCommon.FireAttrChange(Hero, XAttributeDefine.HP, amount, true);

    public static double Hp(XEntity e) => e.Attributes!.GetAttr(XAttributeDefine.HP);

    public static double Get(XEntity e, XAttributeDefine id) => e.Attributes!.GetAttr(id);

    public double Get(XAttributeDefine id) => Get(Hero, id);

    public void Dispose() => W.Dispose();
}
