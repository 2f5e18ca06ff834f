using System.Globalization;
using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using XFramework;
using XTsv;

namespace Game.Battle.Skills;

/// <summary>
/// One buff-table row made active on one entity. The kinds override the hooks they need; the base also
/// carries the shared vocabulary of the kinds: parameters by index, attribute changes by configuration key,
/// heals, marker effects under the entity, areas and the battle clock.
/// </summary>
public class XBuff
{
    /// <summary>True while the buff acts.</summary>
    public bool Valid;
    public XBuffTable TB = null!;
    public XBuffComponent com = null!;
    /// <summary>The row's parameters.</summary>
    public float[] args = [];

    public virtual void Init(XBuffComponent com, XBuffTable tb, float[]? args, object[]? exArgs)
    {
        this.com = com;
        TB = tb;
        this.args = args ?? [];
    }

    public virtual void OnAdd() { }

    public virtual void PostUpdate(float deltaTime) { }

    public virtual void OnRemove() { }

    /// <summary>Changes an outgoing hit on <paramref name="target"/>.</summary>
    public virtual XDamageSourceClone OnHarmCompute(XDamageSourceClone clone, XEntity target) => clone;

    /// <summary>Changes an incoming hit.</summary>
    public virtual XDamageSourceClone OnBeHarmCompute(XDamageSourceClone clone, XDamageSourceType sourceType) => clone;

    /// <summary>The configuration unchanged, or a changed copy of it.</summary>
    public virtual XAbilityConfigObject GetSkillEffects(XAbilityConfigObject cf) => cf;

    public void Create()
    {
        Valid = true;
        OnAdd();
    }

    public void Destroy()
    {
        if (!Valid) return;
        OnRemove();
        Valid = false;
    }

    /// <summary>
    /// The buff a row makes on the component's entity, or null. Rows that are plain attribute changes or
    /// per-group modifiers take effect here and make no object; a row failing its kind's check makes nothing.
    /// </summary>
    public static XBuff? Build(XBuffTable tb, XBuffComponent com, object[]? exArgs)
    {
        if (tb == null || com == null) return null;
        var owner = com.Entity;
        int n = tb.Param?.Length ?? 0;
        if (tb.Type <= 0)
        {
            XAttributeCommon.ExecuteAttrChange(owner, tb.Attribute);
            return null;
        }
        if (owner != null && XAttributeCommon.OnPocessBuffAttribute(owner, tb.Id)) return null;
        switch (tb.Type)
        {
            case XBuffType.ATK_ADD_BY_SKILL:
                if (n > 0) com.AddModifier(com.skillAtkAdd, tb.GroupId, tb.Param![0] / XAttributeCommon.RATIO_UNIT);
                return null;
            case XBuffType.CD_INT_MAX_CHANGE_BY_SKILL:
                if (n > 0) com.skillCDIntScale[tb.GroupId] = (com.skillCDIntScale.TryGetValue(tb.GroupId, out var cut) ? cut : 0) + tb.Param![0];
                return null;
            case XBuffType.FEND_DIS_BY_SKILL:
                if (n > 0) com.AddModifier(com.skillFendDis, tb.GroupId, tb.Param![0] / XAttributeCommon.RATIO_UNIT);
                return null;
        }
        var buff = Make(tb.Type, n, tb.EXParam);
        buff?.Init(com, tb, tb.Param, exArgs);
        return buff;
    }

    /// <summary>A new object of the kind the type selects, when the row passes the kind's check.</summary>
    static XBuff? Make(int type, int n, int ex) => type switch
    {
        250 or 251 or 400 or 505 or 541 or 700 or 912 => n >= 2 ? new XBuffTrigger() : null,
        500 or 501 or 540 or 543 or 903 => n >= 1 ? new XBuffTrigger() : null,
        502 => n >= 3 ? new XBuffTrigger() : null,
        513 or 908 => n >= 4 ? new XBuffTrigger() : null,
        506 or 542 or 907 or 910 => n >= 5 ? new XBuffTrigger() : null,
        901 or 904 => n >= 6 ? new XBuffTrigger() : null,
        504 or 530 => ex >= 1 ? new XBuffTrigger() : null,
        260 => n >= 2 ? new XBuffMoveChange() : null,
        909 or 913 => n >= 4 ? new XBuffMoveChange() : null,
        270 or 271 or 272 => n >= 2 ? new XBuffHpChange() : null,
        507 or 508 or 512 => n >= 3 ? new XBuffKillNum() : null,
        509 or 510 or 511 => n >= 2 ? new XBuffKillNum() : null,
        550 or 551 or 600 => n >= 1 ? new XBuffHarmCompute() : null,
        503 => n >= 2 ? new XBuffHarmCompute() : null,
        803 => n >= 3 ? new XBuffHarmCompute() : null,
        202 or 800 or 802 or 902 or 905 or 906 => new XBuffSkillEffect(),
        801 => n >= 1 ? new XBuffSkillEffect() : null,
        900 => ex >= 1 ? new XBuffExSkill() : null,
        914 => n >= 2 && ex >= 1 ? new XBuffExSkill() : null,
        915 => n >= 3 ? new XBuffExSkill() : null,
        1000 => n >= 3 ? new XBuffBe() : null,
        1001 => n >= 2 ? new XBuffBe() : null,
        _ => null,
    };

    /// <summary>
    /// The parameter entries a row of the type needs: the most its kind reads (optional trailing entries not
    /// counted) and never fewer than <see cref="Build"/> checks; -1 for a type no rule or kind takes.
    /// </summary>
    public static int ParamsRead(int type) => type switch
    {
        <= 0 => 0,
        100 or 101 or 102 or 103 or 104 or 106 or 201 or 203 or 204 or 205 or 209 => 1,
        202 or 800 or 802 or 902 or 900 => 0,
        504 or 530 => 0,
        500 or 501 or 540 or 543 or 550 or 551 or 600 or 801 or 905 or 906 or 510 => 1,
        250 or 251 or 400 or 505 or 541 or 912 or 260 or 270 or 271 or 272 or 509 or 511 or 503 or 700 or 903 or 914 or 1001 => 2,
        502 or 507 or 508 or 512 or 803 or 915 or 1000 => 3,
        513 or 908 => 4,
        506 or 542 or 907 or 910 or 909 or 913 => 5,
        901 or 904 => 6,
        _ => -1,
    };

    /// <summary>Whether the row's <c>EXParam</c> names a buff row (the others that use it name a skill).</summary>
    public static bool ExNamesBuff(int type) => type is 504 or 530 or 913 or 914;

    // ---- the shared vocabulary of the kinds ----

    /// <summary>The entity that carries the buff.</summary>
    public XEntity? Owner => com?.Entity;

    public int Type => TB?.Type ?? 0;

    /// <summary>Parameter <paramref name="i"/> of the row; a missing entry reads as 0.</summary>
    protected float P(int i) => i >= 0 && i < args.Length ? args[i] : 0;

    protected int ParamCount => args.Length;

    /// <summary>Effect path <paramref name="i"/> of the row, or null when absent or empty.</summary>
    protected string? F(int i)
    {
        var fx = TB?.FxPath;
        return fx != null && i < fx.Length && !string.IsNullOrEmpty(fx[i]) ? fx[i] : null;
    }

    protected int FxCount => TB?.FxPath?.Length ?? 0;

    /// <summary>Elapsed, time-scaled seconds of the battle's timer manager.</summary>
    public static double BattleTime => XFacade.XTimerMgr?.Elapsed ?? 0;

    /// <summary>The attribute change by configuration key: add type 1 applies, -1 takes back, 0 heals (key 6).</summary>
    protected void Attr(int key, float value, short addType) => XAttributeCommon.ExecuteAttrChange(Owner, key, value, addType);

    /// <summary>A heal of the given share of the entity's maximum HP (ten-thousandths).</summary>
    protected void Heal(float value) => Attr(6, value, 0);

    protected XContent? World => com?.Content ?? Owner?.Content ?? Facade.XContent;

    protected Vector3 OwnerPos => Owner?.EngineObject?.Position ?? Vector3.Zero;

    /// <summary>
    /// An area of the buff's entity: radius, hit count (-1 no limit), damage ratio, seconds between hits of a
    /// target, delay, lifetime (-1 endless), visual, position and rotation, and extra records.
    /// </summary>
    protected XAbilityEntity? Area(float radius, int hits, float ratio, float interval, float delay, float duration, string? fx,
        Vector3 at, Quaternion rotation, List<XAbilityEffectData>? extra, float scale = 1)
    {
        var owner = Owner;
        var sys = World?.XAbilitySystem;
        if (owner == null || sys == null) return null;
        return sys.CreateAoe(radius, hits, ratio, interval, delay, scale, duration, fx, owner, at, rotation, extra);
    }

    protected XAbilityEntity? Area(float radius, int hits, float ratio, float interval, float delay, float duration, string? fx,
        Vector3 at, List<XAbilityEffectData>? extra) =>
        Area(radius, hits, ratio, interval, delay, duration, fx, at, Quaternion.Identity, extra);

    protected static List<XAbilityEffectData> Records(params XAbilityEffectData[] records) => new(records);

    /// <summary>The marker's name: the decimal text of a type number.</summary>
    public static string MarkerName(int type) => type.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows a running state: the effect under the entity, named, unless one of that name is there.</summary>
    protected void AddMarker(int type, string? path) => AddChildEffect(Owner, MarkerName(type), path);

    protected void RemoveMarker(int type) => RemoveChildEffect(Owner, MarkerName(type));

    protected bool HasMarker(int type) => Owner?.EngineObject?.transform.FindChild(MarkerName(type)) != null;

    public static void AddChildEffect(XEntity? e, string name, string? path)
    {
        var parent = e?.EngineObject?.transform;
        if (parent == null || string.IsNullOrEmpty(path) || parent.FindChild(name) != null) return;
        var o = XResourceLoaderMgr.SpawnEffect(path, null, false);
        if (o == null) return;
        o.Name = name;
        o.Xform.SetParent(parent, keepWorld: false);
        o.Xform.LocalPosition = Vector3.Zero;
        o.Xform.LocalRotation = Quaternion.Identity;
        o.Xform.LocalScale = Vector3.One;
    }

    public static void RemoveChildEffect(XEntity? e, string name)
    {
        var child = e?.EngineObject?.transform.FindChild(name);
        if (child == null) return;
        // Parked instances wait under the pool's root; without one (a sandbox) the marker goes for good.
        if (XPoolManager.Root != null) XResourceLoaderMgr.Release(child.Obj, true, false);
        else XResourceLoaderMgr.Release(child.Obj, false, true);
    }

    /// <summary>This buff stops acting: the component's removal pass takes it out of the list.</summary>
    protected void RemoveSelf() => com?.RemoveBuff(this);
}
