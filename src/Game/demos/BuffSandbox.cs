using System.Globalization;
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Module.DB;
using XFramework.Utility;

namespace Game.Demos;

/// <summary>
/// The buff sandbox (--scene buffs): the hero wears armour whose perks are trigger buffs (a blast on kills,
/// invincibility when hit, a burst on heals, heals after kills), taken from the worn equipment when the battle
/// starts, and stands in a stream of monsters its weapon cuts down. The panel counts what each buff heard.
/// </summary>
public static class BuffSandbox
{
    public const float OrthoSize = 8;
    public const int Crowd = 14;
    public const int HeroSkill = 10201;
    public const float SpawnDistance = 2.5f;

    /// <summary>The pieces the hero wears: a weapon and four armour pieces of quality 9 (their trigger perks unlocked).</summary>
    public static readonly int[] Worn = { 1010104, 1020209, 1030209, 1040109, 1050209 };

    [DemoScene("buffs")]
    public static void Build(GameHost host)
    {
        var bus = new XEventMgr();
        bus.Init();
        Facade.XEventMgr = bus;
        XFacade.XTimerMgr = new XTimerMgr();
        var docs = XDocuments.StartUp();
        if (!XI18nMgr.Instance.CanLanguage(SystemLanguageCode.English)) XI18nLaunch.Load(null);
        XI18nMgr.Instance.Language = SystemLanguageCode.English;
        var rec = docs.XPlayDoc.data;
        rec.equipMap.Clear();
        int uid = 1;
        foreach (int cfId in Worn)
        {
            var row = docs.EquipsTsv[cfId];
            if (row != null) rec.equipMap[(byte)(row.Part - 1)] = new EquipInfo(uid++, cfId, 1, 0, 0);
        }
        var world = DemoBattle.Open(OrthoSize, Vector3.Zero, rec.equipMap.Values.ToArray<EquipInfo?>());
        var es = world.XEntitySystem;
        es.Player!.PositionTo(Vector3.Zero);
        // The hero also fires a ring of bullets, so the crowd falls on every side.
        if (docs.XSkillDoc.GetAbilityConfigObject(HeroSkill) is XBulletConfigObject skill)
        {
            var ring = (XBulletConfigObject)skill.Clone();
            ring.LaunchData = new XBulletLaunchCircleData();
            ring.Num = Math.Max(ring.Num, 8);
            es.Player.Ability?.AddSlot(ring, true);
        }
        // Wounded, so the heals show.
        var ha = es.Player.Attributes;
        ha?.SetAttr(XAttributeDefine.HP, ha.GetAttr(XAttributeDefine.MAX_HP_TOTAL) * 0.6);
        SceneObject.Create("BuffSandbox").Add<BuffSandboxDriver>().Setup(world);
    }
}

/// <summary>Runs the buff sandbox's battle, keeps the crowd coming and shows what the hero's buffs heard.</summary>
public sealed class BuffSandboxDriver : Comp, IFrame, ILateFrame
{
    public const double MonsterHp = 1500;
    /// <summary>A quick monster with contact damage, so the hero is hit as well.</summary>
    public const int CrowdMonster = 1002;

    XContent _world = null!;
    readonly List<XEntity> _crowd = new();
    readonly List<(XBuffTrigger buff, UiText label)> _rows = new();
    UiText? _info;
    float _spawn;

    /// <summary>Monsters of the crowd that died.</summary>
    public int Kills { get; private set; }
    /// <summary>The hero's trigger buffs, in the order they were added.</summary>
    public IEnumerable<XBuffTrigger> Triggers => _world.XEntitySystem.Player?.Buffs?.xbuffList.OfType<XBuffTrigger>() ?? [];

    public void Setup(XContent world)
    {
        _world = world;
        UiSystem.Install(GameHost.Current);
        var canvas = UiFactory.Canvas("BuffSandboxCanvas");
        var top = UiFactory.Image("Top", canvas.Xform, UiPlaceholder.Round, new Color(0.08f, 0.1f, 0.16f, 0.85f), new Vector2(1020, 330), new Vector2(0, 775));
        top.HitTarget = false;
        UiFactory.Text("Title", top.Xform, "Equipment buffs", 50, Color.White, new Vector2(980, 64), new Vector2(0, 125));
        _info = UiFactory.Text("Info", top.Xform, "", 30, new Color(0.8f, 0.86f, 0.95f), new Vector2(980, 44), new Vector2(0, 70));
        for (int i = 0; i < 4; i++)
            _rows.Add((null!, UiFactory.Text("Buff" + i, top.Xform, "", 30, new Color(1f, 0.85f, 0.45f), new Vector2(980, 44), new Vector2(0, 20 - 46 * i))));
    }

    /// <summary>The panel's line of a trigger buff: its perk text and how often its event came.</summary>
    static string Describe(XBuffTrigger b)
    {
        string what = b.Type switch
        {
            XBuffType.KILL_CREATE_BOMB => "Kill: blast",
            XBuffType.BE_HIT_ADD_INVINCIBLE => "Hit: invincible",
            XBuffType.HP_RECOVER_CREATE_AOE => "Heal: burst",
            XBuffType.KILL_BOSS_ADD_HP => "Kill: heals until hit",
            _ => "Buff " + b.Type.ToString(CultureInfo.InvariantCulture),
        };
        return string.Create(CultureInfo.InvariantCulture, $"{what} (#{b.TB.Id})  ·  heard {b.count}");
    }

    public void Frame()
    {
        float dt = Clock.Delta;
        var es = _world.XEntitySystem;
        var hero = es.Player;
        // Only the sandbox's crowd stands here: whatever else the battle brings is taken away.
        var opponents = es.GetOpponent();
        for (int i = opponents.Count - 1; i >= 0; i--)
            if (!opponents[i].IsWall && !_crowd.Contains(opponents[i]) && !opponents[i].Deprecated) es.DestroyEntity(opponents[i]);
        Kills += _crowd.Count(m => m.IsDead);
        _crowd.RemoveAll(m => m.Deprecated || m.IsDead);
        _spawn -= dt;
        if (_spawn <= 0 && _crowd.Count < BuffSandbox.Crowd && hero != null)
        {
            _spawn = 0.35f;
            float a = SharedRandom.Range(0f, MathF.Tau);
            var at = (hero.EngineObject?.Position ?? Vector3.Zero) + new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * BuffSandbox.SpawnDistance;
            var m = es.CreateEntity(CrowdMonster, 0, at, Quaternion.Identity, true, -1);
            if (m?.Attributes is { } ma)
            {
                // Sturdy enough to reach the hero, weak enough for a few blows.
                ma.SetAttr(XAttributeDefine.MAX_HP, MonsterHp);
                ma.SetAttr(XAttributeDefine.MAX_HP_PERCENT, 0);
                ma.SetAttr(XAttributeDefine.HP, MonsterHp);
                _crowd.Add(m);
            }
        }
        // The hero holds its ground in the middle of the crowd, and below a quarter of its health it is filled up again.
        hero?.PositionTo(Vector3.Zero);
        var ha = hero?.Attributes;
        if (ha != null && ha.GetAttr(XAttributeDefine.HP) < ha.GetAttr(XAttributeDefine.MAX_HP_TOTAL) / 4)
            ha.SetAttr(XAttributeDefine.HP, ha.GetAttr(XAttributeDefine.MAX_HP_TOTAL));
        XFacade.XTimerMgr.Update(dt, Clock.RealDelta);
        _world.Update(dt, Clock.RealDelta);
        int row = 0;
        foreach (var b in Triggers)
        {
            if (row >= _rows.Count) break;
            _rows[row] = (b, _rows[row].label);
            _rows[row++].label.Text = Describe(b);
        }
        if (_info != null)
            _info.Text = string.Create(CultureInfo.InvariantCulture,
                $"{_world.XEntitySystem.Player?.Buffs?.xbuffList.Count ?? 0} buffs from {BuffSandbox.Worn.Length} worn pieces  ·  kills {Kills}  ·  invincible {(ha?.Invincible == true ? "yes" : "no")}");
    }

    public void LateFrame() => _world.PostUpdate(Clock.Delta, Clock.RealDelta);
}
