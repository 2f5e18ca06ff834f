using System.Globalization;
using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Module.DB;
using XTsv;

namespace Game.Demos;

/// <summary>
/// The skill sandbox (--scene skills): the hero fires a chosen skill at a row of dummies that count the damage
/// they take. Left/Right (or the arrow buttons) pick the skill, Up/Down its level, Space fires, A toggles firing on
/// the skill's cool-down, P tries a launch pattern and E an effect on it, T a track (every entity leaves a trail), and
/// M brings in a monster that casts its own moves ("--track N" and "--caster N" choose them at start, for
/// screenshots). Every skill of the Skill table that has a configuration can be picked.
/// </summary>
public static class SkillSandbox
{
    public static readonly Vector3 HeroAt = new(0, -4, 0);
    public static readonly float[] DummyX = { -3f, -1.5f, 0f, 1.5f, 3f };
    public const float DummyY = 2.5f;
    public const float OrthoSize = 8;

    [DemoScene("skills")]
    public static void Build(GameHost host)
    {
        var bus = new XEventMgr();
        bus.Init();
        Facade.XEventMgr = bus;
        XFacade.XTimerMgr = new XTimerMgr();
        // Pooled visuals park under the pool's hidden root when they end, as in a battle.
        if (XPoolManager.Root is not { IsAlive: true }) new XPoolManager().Initilize();
        var docs = XDocuments.StartUp();
        if (!XI18nMgr.Instance.CanLanguage(SystemLanguageCode.English)) XI18nLaunch.Load(null);
        XI18nMgr.Instance.Language = SystemLanguageCode.English;
        var world = DemoBattle.Open(OrthoSize, HeroAt, []);
        var es = world.XEntitySystem;
        es.Player!.PositionTo(HeroAt);
        var dummies = new List<XEntity>();
        foreach (float x in DummyX)
        {
            var d = es.CreateEntity(1009, 0, new Vector3(x, DummyY, 0), Quaternion.Identity, true, -1);
            if (d != null) dummies.Add(d);
        }
        var driver = SceneObject.Create("SkillSandbox").Add<SkillSandboxDriver>();
        driver.Setup(world, docs.XSkillDoc, dummies);
        var opts = DemoScenes.Options;
        if (opts.Track is { } track)
            for (int i = 0; i <= track && i < SkillSandboxTracks.All.Length; i++) driver.NextTrack();
        if (opts.Caster is { } caster) driver.ShowCaster(caster);
    }
}

/// <summary>Runs the sandbox's battle, its input and its panel.</summary>
public sealed class SkillSandboxDriver : Comp, IFrame, ILateFrame
{
    public const double DummyHp = 1e9;

    XContent _world = null!;
    XSkillDoc _skills = null!;
    readonly List<XEntity> _dummies = new();
    readonly List<double> _taken = new();
    readonly List<UiText> _labels = new();
    readonly List<SkillTable> _rows = new();
    readonly List<int> _groups = new();
    int _group, _level;
    /// <summary>The launch pattern tried on the skill: -1 for its own.</summary>
    int _pattern = -1;
    /// <summary>The effect tried on the skill: -1 for none.</summary>
    int _trial = -1;
    /// <summary>Monsters a summon trial called, with the seconds they may stay.</summary>
    readonly Dictionary<XEntity, float> _summoned = new();
    /// <summary>Seconds a summoned monster stays before the sandbox takes it away again.</summary>
    public const float SummonStay = 4;
    /// <summary>The track tried on the skill's bullets: -1 for their own.</summary>
    int _track = -1;
    readonly SkillSandboxCasters _casters = new();
    readonly SkillSandboxTrails _trails = new();
    bool _auto = true;
    float _cd;
    double _lastCd;
    UiText? _title, _info, _hint, _status;

    /// <summary>The skill picked now.</summary>
    public SkillTable? Current { get; private set; }
    public int Fired { get; private set; }
    /// <summary>Damage each dummy has taken since the skill was picked.</summary>
    public IReadOnlyList<double> Taken => _taken;
    public SkillSandboxCasters Casters => _casters;
    public SkillSandboxTrails Trails => _trails;

    public void Setup(XContent world, XSkillDoc skills, List<XEntity> dummies)
    {
        _world = world;
        _skills = skills;
        _dummies.AddRange(dummies);
        foreach (var d in dummies)
        {
            d.Attributes?.SetAttr(XAttributeDefine.MAX_HP, DummyHp);
            d.Attributes?.SetAttr(XAttributeDefine.HP, DummyHp);
            // Dummies stand where they are put: their monster row's AI would walk them to the hero.
            d.SetAIStatus(false);
            _taken.Add(0);
        }
        foreach (var row in skills.Table?.Data.Values ?? Enumerable.Empty<SkillTable>())
        {
            if (row.SkillType == 2 || skills.GetAbilityConfigObject(row.ID) == null) continue;
            _rows.Add(row);
            if (!_groups.Contains(row.Group)) _groups.Add(row.Group);
        }
        BuildPanel();
        Pick(0, 0);
        // First view from the command line, for screenshots: "--skill ID" and "--effect NAME".
        var opts = DemoScenes.Options;
        if (opts.Skill is { } id) PickId(id);
        if (opts.Effect is { } effect) TryEffect(effect);
    }

    /// <summary>Picks the skill of a table id; false when the sandbox has no such skill.</summary>
    public bool PickId(int id)
    {
        var row = _rows.FirstOrDefault(r => r.ID == id);
        if (row == null) return false;
        int group = _groups.IndexOf(row.Group);
        Pick(group, Levels(group).IndexOf(row));
        return true;
    }

    /// <summary>Tries the effect of that name ("Two-way split", or "two-way-split"); false when there is none.</summary>
    public bool TryEffect(string name)
    {
        static string Key(string n) => n.Replace(' ', '-').ToLowerInvariant();
        int index = Array.FindIndex(SkillSandboxEffects.All, t => Key(t.Name) == Key(name));
        if (index < 0) return false;
        _trial = index - 1;
        NextEffect();
        return true;
    }

    void BuildPanel()
    {
        UiSystem.Install(GameHost.Current);
        var canvas = UiFactory.Canvas("SkillSandboxCanvas");
        var root = canvas.Xform;
        var top = UiFactory.Image("Top", root, UiPlaceholder.Round, new Color(0.08f, 0.1f, 0.16f, 0.85f), new Vector2(1020, 300), new Vector2(0, 790));
        top.HitTarget = false;
        _title = UiFactory.Text("Title", top.Xform, "", 52, Color.White, new Vector2(980, 70), new Vector2(0, 95));
        _info = UiFactory.Text("Info", top.Xform, "", 32, new Color(0.8f, 0.86f, 0.95f), new Vector2(980, 100), new Vector2(0, 5));
        _hint = UiFactory.Text("Hint", top.Xform, "", 28, new Color(1f, 0.85f, 0.45f), new Vector2(980, 44), new Vector2(0, -95));
        _status = UiFactory.Text("Status", root, "", 28, new Color(0.75f, 1f, 0.8f), new Vector2(1000, 44), new Vector2(0, 610));
        float ppu = 1920f / (2 * SkillSandbox.OrthoSize);
        for (int i = 0; i < _dummies.Count; i++)
        {
            var at = new Vector2(SkillSandbox.DummyX[i] * ppu, (SkillSandbox.DummyY + 1.9f) * ppu);
            _labels.Add(UiFactory.Text("Taken" + i, root, "0", 30, new Color(1f, 0.9f, 0.5f), new Vector2(178, 84), at));
        }
        var bar = UiFactory.Rect("Buttons", root, new Vector2(1080, 160), new Vector2(0, -840));
        (string label, Action act, float x)[] buttons =
        {
            ("<", () => Pick(_group - 1, 0), -425), (">", () => Pick(_group + 1, 0), -255),
            ("Lv-", () => Pick(_group, _level - 1), -85), ("Lv+", () => Pick(_group, _level + 1), 85),
            ("Fire", FireNow, 255), ("Auto", ToggleAuto, 425),
        };
        var pattern = UiFactory.Button("BtnPattern", root, "Pattern", new Vector2(250, 100), new Vector2(-135, -700), new Color(0.3f, 0.55f, 0.95f), 38);
        pattern.Clicked.AddListener(NextPattern);
        var effect = UiFactory.Button("BtnEffect", root, "Effect", new Vector2(250, 100), new Vector2(135, -700), new Color(0.3f, 0.75f, 0.5f), 38);
        effect.Clicked.AddListener(NextEffect);
        var track = UiFactory.Button("BtnTrack", root, "Track", new Vector2(250, 100), new Vector2(-405, -700), new Color(0.3f, 0.55f, 0.95f), 38);
        track.Clicked.AddListener(NextTrack);
        var monster = UiFactory.Button("BtnMonster", root, "Monster", new Vector2(250, 100), new Vector2(405, -700), new Color(0.85f, 0.4f, 0.35f), 38);
        monster.Clicked.AddListener(NextCaster);
        foreach (var (label, act, x) in buttons)
        {
            var b = UiFactory.Button("Btn" + label, bar.Xform, label, new Vector2(150, 110), new Vector2(x, 0), new Color(0.95f, 0.6f, 0.2f), 40);
            b.Clicked.AddListener(act);
        }
    }

    List<SkillTable> Levels(int group) => _rows.Where(r => r.Group == _groups[group]).ToList();

    /// <summary>Picks a skill by group index and level index (both wrap).</summary>
    public void Pick(int group, int level)
    {
        if (_groups.Count == 0) return;
        _group = ((group % _groups.Count) + _groups.Count) % _groups.Count;
        var levels = Levels(_group);
        _level = ((level % levels.Count) + levels.Count) % levels.Count;
        Current = levels[_level];
        _cd = 0;
        Install();
        // A new pick puts the dummies back where knock-backs found them.
        for (int i = 0; i < _dummies.Count; i++) _dummies[i].CorrectMe(new Vector3(SkillSandbox.DummyX[i], SkillSandbox.DummyY, 0));
        for (int i = 0; i < _taken.Count; i++) _taken[i] = 0;
        Refresh();
    }

    /// <summary>
    /// The hero holds the picked skill as its only skill slot, as in a battle: a group skill fires on its cool-down
    /// through its slot and launcher; other skills are cast as one-shot skills.
    /// </summary>
    void Install()
    {
        var skills = _world.XEntitySystem.Player?.Ability;
        if (skills == null || Current == null) return;
        for (int i = skills.executeSlots.Count - 1; i >= 0; i--) skills.RemoveSlotByGroupId(skills.executeSlots[i].GroupId);
        skills.tmpSlots.Clear();
        var cf = Configured();
        // A tried effect is cast as a one-shot skill, so that effects on the caster (which a cast brings) show too.
        if (cf != null && cf.GroupId > 0 && _trial < 0) skills.AddSlot(cf, _auto);
    }

    /// <summary>The picked skill's configuration, with the tried launch pattern in place of its own (on a copy).</summary>
    XAbilityConfigObject? Configured()
    {
        if (Current == null) return null;
        var cf = _skills.GetAbilityConfigObject(Current.ID);
        if (cf == null) return null;
        // A tried track brings its own launch pattern.
        bool tracked = _track >= 0 && cf is XBulletConfigObject;
        if (!tracked && _pattern < 0 && _trial < 0) return cf;
        XAbilityConfigObject copy = tracked ? SkillSandboxTracks.Apply((XBulletConfigObject)cf, SkillSandboxTracks.All[_track]) : cf.Clone();
        if (!tracked && _pattern >= 0 && copy is XBulletConfigObject b)
        {
            b.LaunchData = SkillSandboxPatterns.All[_pattern];
            b.Num = Math.Max(b.Num, 5);
            b.Count = Math.Max(b.Count, 1);
        }
        if (_trial >= 0)
        {
            SkillSandboxEffects.All[_trial].Apply(copy);
            // As in authored files, the ending records come last, so every other effect hears a hit before them.
            copy.Effects = copy.Effects.OrderBy(e => e.Priority).ToList();
        }
        return copy;
    }

    /// <summary>Tries the next effect on the skill (after the last, none again).</summary>
    public void NextEffect()
    {
        _trial = _trial + 1 >= SkillSandboxEffects.All.Length ? -1 : _trial + 1;
        var hero = _world.XEntitySystem.Player;
        if (_trial >= 0 && SkillSandboxEffects.All[_trial].WoundsHero && hero?.Attributes is { } a)
            a.SetAttr(XAttributeDefine.HP, a.GetAttr(XAttributeDefine.MAX_HP_TOTAL) * 0.3);
        _cd = 0;
        // Each trial starts from calm dummies.
        foreach (var d in _dummies) d.Attributes?.SetAttr(XAttributeDefine.ATK_PERCENT, 0);
        Install();
        Refresh();
    }

    public string EffectName => _trial < 0 ? "no effect" : SkillSandboxEffects.All[_trial].Name;

    /// <summary>The monsters a summon trial called that are still on the field.</summary>
    public int Summoned => _summoned.Count;

    /// <summary>Tries the next launch pattern on the skill (after the last, the skill's own again).</summary>
    public void NextPattern()
    {
        _pattern = _pattern + 1 >= SkillSandboxPatterns.All.Length ? -1 : _pattern + 1;
        Install();
        Refresh();
    }

    /// <summary>Tries the next track on the skill's bullets, with a launch pattern that suits it (after the last, their own again).</summary>
    public void NextTrack()
    {
        _track = _track + 1 >= SkillSandboxTracks.All.Length ? -1 : _track + 1;
        Install();
        Refresh();
    }

    public string TrackName => _track < 0 ? "its own track" : SkillSandboxTracks.All[_track].Name;

    /// <summary>Brings in the next monster caster (after the last, none).</summary>
    public void NextCaster() => ShowCaster(_casters.Index + 1 >= SkillSandboxCasters.All.Length ? -1 : _casters.Index + 1);

    /// <summary>Brings in monster caster <paramref name="index"/> (-1: none).</summary>
    public void ShowCaster(int index)
    {
        _casters.Show(_world, index);
        Refresh();
    }

    public string PatternName => _pattern < 0 ? "its own pattern" : XAbilityEffectCatalog.DescriptionOf(SkillSandboxPatterns.All[_pattern].GetType());

    void Refresh()
    {
        if (Current == null || _title == null) return;
        var row = Current;
        string name = XI18nMgr.Instance[row.Name];
        if (string.IsNullOrEmpty(name) || name == row.Name.ToString(CultureInfo.InvariantCulture)) name = "Skill " + row.ID;
        _title.Text = name;
        var cf = Configured();
        string kind = cf is XBulletConfigObject b
            ? _track >= 0
                ? $"{b.Num} x {Math.Max(1, b.Count)} bullets · track: {TrackName}"
                : $"{b.Num} x {Math.Max(1, b.Count)} bullets · {XAbilityEffectCatalog.DescriptionOf(b.LaunchData.GetType())}{(_pattern < 0 ? "" : " (tried)")}"
            : _track >= 0 ? "area (tracks need a bullet skill)" : "area";
        // A monster caster takes the second line: it is what the sandbox shows then.
        if (_casters.Index >= 0) kind = "monster: " + _casters.Name + (_track >= 0 ? " · track: " + TrackName : "");
        _info!.Text = string.Create(CultureInfo.InvariantCulture,
            $"#{row.ID}  ·  group {row.Group}  ·  Lv {row.Lv}  ·  cd {row.Cd / 1000f:0.##} s  ·  x{row.AttackAddn:0.##} attack\n{kind}");
        _hint!.Text = (_auto ? "Auto" : "Space casts") + " · arrows skill/level · P pattern · E effect · T track · M monster";
    }

    public void Frame()
    {
        if (Controls.KeyPressed(Key.Right)) Pick(_group + 1, 0);
        if (Controls.KeyPressed(Key.Left)) Pick(_group - 1, 0);
        if (Controls.KeyPressed(Key.Up)) Pick(_group, _level + 1);
        if (Controls.KeyPressed(Key.Down)) Pick(_group, _level - 1);
        if (Controls.KeyPressed(Key.Space)) FireNow();
        if (Controls.KeyPressed(Key.A)) ToggleAuto();
        if (Controls.KeyPressed(Key.P)) NextPattern();
        if (Controls.KeyPressed(Key.E)) NextEffect();
        if (Controls.KeyPressed(Key.T)) NextTrack();
        if (Controls.KeyPressed(Key.M)) NextCaster();

        float dt = Clock.Delta;
        // Only the dummies stand in the sandbox: whatever else the battle brings is taken away.
        // Monsters a summon trial calls stay a few seconds to be seen.
        bool keep = _trial >= 0 && SkillSandboxEffects.All[_trial].KeepsSummons;
        var hero0 = _world.XEntitySystem.Player;
        var opponents = _world.XEntitySystem.GetOpponent();
        for (int i = opponents.Count - 1; i >= 0; i--)
        {
            var o = opponents[i];
            // The monster caster and the parts it sends out (a thrown head) stay too.
            if (o.IsWall || _dummies.Contains(o) || o.Deprecated || _casters.Owns(o) || o is XParts) continue;
            // The summons appear around the hero; whatever the battle brings in from the edges still goes.
            if (keep && !_summoned.ContainsKey(o) && o.EngineObject is { } body && hero0 != null
                && Vector3.Distance(body.Position, hero0.EngineObject?.Position ?? SkillSandbox.HeroAt) < SkillSandboxEffects.SummonReach)
                _summoned[o] = SummonStay;
            if (!_summoned.TryGetValue(o, out float left) || left <= 0)
            {
                _summoned.Remove(o);
                _world.XEntitySystem.DestroyEntity(o);
            }
            else _summoned[o] = left - dt;
        }
        foreach (var gone in _summoned.Keys.Where(e => e.Deprecated || !opponents.Contains(e)).ToList()) _summoned.Remove(gone);
        // The dummies stand where they are put (knock-backs still push them).
        foreach (var d in _dummies) d.SetAIStatus(false);
        XFacade.XTimerMgr.Update(dt, Clock.RealDelta);
        _world.Update(dt, Clock.RealDelta);
        _casters.Frame(_world, dt, _trails);
        _trails.Draw(_world.XAbilitySystem);
        // Skills outside the groups have no slot of their own: the sandbox casts them on their cool-down.
        if (_auto && Current != null && (Current.Group <= 0 || _trial >= 0))
        {
            _cd -= dt;
            if (_cd <= 0) FireNow();
        }
        // An execution restarts the slot's cool-down: count it.
        var hero = _world.XEntitySystem.Player;
        double cd = hero?.Ability is { executeSlots.Count: > 0 } held ? held.executeSlots[0].cd : 0;
        if (cd > _lastCd) Fired++;
        _lastCd = cd;
        for (int i = 0; i < _dummies.Count; i++)
        {
            var a = _dummies[i].Attributes;
            if (a == null) continue;
            double lost = DummyHp - a.GetAttr(XAttributeDefine.HP);
            if (lost > 0)
            {
                _taken[i] += lost;
                a.SetAttr(XAttributeDefine.HP, DummyHp);
            }
            // What buffs did to a dummy: the ones it holds, and the attack a pulse of rage gave it.
            int buffs = _dummies[i].Buffs?.xbuffList.Count ?? 0;
            double rage = a.GetAttr(XAttributeDefine.ATK_PERCENT);
            _labels[i].Text = _taken[i].ToString("0", CultureInfo.InvariantCulture) + (buffs > 0 ? $" +{buffs}" : "")
                + (rage > 0 ? string.Create(CultureInfo.InvariantCulture, $"\n+{rage * 100:0}% atk") : "");
        }
        if (_status != null && hero?.Attributes is { } ha)
        {
            string holdNote = hero.Ability?.ExSkill == true ? "  ·  held" : "";
            string frozen = hero.MoveComponent is { } mv && !mv.Enabled ? "  ·  frozen" : "";
            _status.Text = string.Create(CultureInfo.InvariantCulture,
                $"{(_trial < 0 ? "No effect tried" : "Effect: " + EffectName)}  ·  hero HP {ha.GetAttr(XAttributeDefine.HP):0}/{ha.GetAttr(XAttributeDefine.MAX_HP_TOTAL):0}  ·  walk {ha.RunSpeed:0.0}{holdNote}{frozen}");
        }
    }

    public void LateFrame() => _world.PostUpdate(Clock.Delta, Clock.RealDelta);

    void ToggleAuto()
    {
        _auto = !_auto;
        var skills = _world.XEntitySystem.Player?.Ability;
        if (skills != null) foreach (var slot in skills.executeSlots) slot.autoTrigger = _auto;
        Refresh();
    }

    /// <summary>Casts the current skill once from the hero, as a one-shot skill (forced, so casts may overlap).</summary>
    public void FireNow()
    {
        var hero = _world.XEntitySystem.Player;
        if (Current == null || hero?.Ability == null) return;
        var cf = _trial >= 0 ? Configured() : _skills.GetAbilityConfigObject(Current.ID);
        if (cf == null) return;
        _cd = Math.Max(_trial >= 0 ? 1.2f : 0.3f, cf.ColdTime);
        // Face the middle dummy first, as a hero would walk towards the crowd.
        var at = _dummies.Count > 0 ? _dummies[_dummies.Count / 2].EngineObject?.Position ?? Vector3.UnitY : Vector3.UnitY;
        hero.Rotation = XBulletLauncher.Aim(hero.EngineObject?.Position ?? Vector3.Zero, at);
        if (_trial >= 0)
        {
            // The tried copy is no table skill: it gets a one-shot slot directly, as a forced cast of a skill
            // without group would (a one-shot slot also brings the caster's cast and action effects).
            var slot = new XOnceExecuteSlot();
            slot.Init(cf, hero, true, true);
            slot.OnAppend();
            hero.Ability.tmpSlots.Add(slot);
        }
        else hero.Ability.AddTmpSkill(cf.Id, hero.EngineObject?.Position ?? Vector3.Zero, true, false);
        Fired++;
    }
}

/// <summary>One sample record of every launch pattern, in the authoring tool's order, for the sandbox's pattern picker.</summary>
public static class SkillSandboxPatterns
{
    public static readonly XBulletLaunchData[] All =
    {
        new XBulletLaunchData(),
        new XBulletLaunchRandomData(),
        new XBulletLaunchDisMinData(),
        new XBulletLaunchEnemyPosData(),
        new XBulletLaunchCirclePosData { Radius = 2 },
        new XBulletLaunchCircleAddAngleData { Angle = 25 },
        new XBulletLaunchCirclePendantData { CircleMoveAngle = 40, Radius = 2.5f, Path = "Skill/116_drone" },
        new XBulletLaunchDisRandomAngleData { Angle = 30 },
        new XBulletLaunchCircleRandomData(),
        new XBulletLaunchCircleDoublePendantData { CircleMoveAngle = 30, Radius = 2.5f, Path = "Skill/116_drone" },
        new XBulletLaunchDisAngleData { Angle = 60 },
        new XBulletLaunchAttachData { Radius = 1.5f },
        new XBulletLaunchCircleData(),
        new XBulletLaunchLaserData { Angle = 10 },
        new XBulletLaunchCircleScatterAngleData { Angle = 15 },
        new XBulletRandomDisLaunchData { MinDis = 2, MaxDis = 4 },
        new XBulletLaunchForwardCircleData { Angle = 90 },
        new XBulletLaunchDisForwardAngleData { Angle = 90 },
        new XBulletLaunchOnceDisAngleData { Angle = 40 },
        new XBulletLaunchStrafeData { Angle = 90, OffsetAngle = 15 },
        new XBulletLaunchForwardAlternateData { Dis = 1 },
        new XBulletLaunchForwardStrafeData { Angle = 60, OffsetAngle = 10 },
        new XBulletLaunchForwardAngleData { Angle = 45 },
        new XBulletLaunchForwardDoubleAngleData { Angle = 45 },
        new XBulletLaunchLightChaserData { Angle = 90, Path = "Skill/100_ex" },
    };
}
