/*
 * Registers one listener on the owner's XBuffComponent for the trigger keys of its type and keeps
 * it there from OnAdd to OnRemove. OnTrigger starts or ends an effect when an event arrives, and
 * PostUpdate counts down what has to end or fire later. The types share the fields time, value and
 * lastTriggerTime but give them different meanings, so they must be read per type. A timed bonus
 * is taken back by the amount it was given, so the state that marks it as running has to change
 * together with the attribute.
 */
using System.Numerics;
using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>
/// A buff that listens to its entity's trigger events (food, harm, hits, kills, own death, extra volleys,
/// heals) and answers with timed attribute bonuses, heals, buffs on the hit entity, areas or a revive.
/// Removing it (an <c>Only</c> replacement) ends whatever timed bonus is running, as its own end would.
/// </summary>
public class XBuffTrigger : XBuff
{
    public int count;
    /// <summary>
    /// Seconds left for the timed types, but for 506 and 513 the battle time of the last area.
    /// </summary>
    public float time;
    /// <summary>
    /// The bonus amount for 400 and 505, a running flag for 540 to 543, 901 and 912, and a counter
    /// for 700, 903 and 910.
    /// </summary>
    public float value;
    /// <summary>
    /// A battle time stamp for 904, 907, 908 and 912. For 542 a value above 0 means the boost is
    /// running, and for 903 it is the number of fans still to come.
    /// </summary>
    public double lastTriggerTime;
    /// <summary>
    /// Direction of the next fan in degrees; angleItem is added after each fan.
    /// </summary>
    public float angle;
    public float angleItem;
    /// <summary>
    /// Sideways offset of the 901 shot, taken from the volley event.
    /// </summary>
    public float fObject;
    public XBulletConfigObject? cf;

    /// <summary>
    /// The same delegate is used to register and to unregister.
    /// </summary>
    Action<object[], int>? _listener;

    static readonly int[] s_food = [XBuffTriggerType.PICK_UP_FOOD];
    static readonly int[] s_harm = [XBuffTriggerType.BE_HARM];
    static readonly int[] s_hit = [XBuffTriggerType.HIT_ENEMY];
    static readonly int[] s_kill = [XBuffTriggerType.KILL_ENEMY];
    static readonly int[] s_killHarm = [XBuffTriggerType.KILL_ENEMY, XBuffTriggerType.BE_HARM];
    static readonly int[] s_death = [XBuffTriggerType.SELF_DEATH];
    static readonly int[] s_volley = [XBuffTriggerType.EX_BULLET_SKILL];
    static readonly int[] s_heal = [XBuffTriggerType.HP_RECOVER];

    /// <summary>The trigger keys of the buff's type.</summary>
    public int[] GetKey() => Type switch
    {
        250 or 251 => s_food,
        400 or 904 or 907 or 912 => s_harm,
        500 or 502 or 504 or 530 => s_hit,
        501 or 505 or 506 or 513 => s_kill,
        540 or 541 or 542 or 543 => s_killHarm,
        700 => s_death,
        901 or 903 or 910 => s_volley,
        908 => s_heal,
        _ => [],
    };

    public override void OnAdd()
    {
        _listener ??= OnTrigger;
        foreach (int key in GetKey()) com.AddTriggerListeniner(key, _listener);
    }

    public override void OnRemove()
    {
        if (_listener != null)
            foreach (int key in GetKey()) com.RemoveTriggerListeniner(key, _listener);
        EndRunningBonus();
    }

    /// <summary>Takes back a timed bonus that is running, the same way its own end would.</summary>
    void EndRunningBonus()
    {
        // The guards matter: taking back a bonus that isn't running would leave the attribute
        // lower than before the buff.
        switch (Type)
        {
            case 400 when value > 0:
                Attr(12, value, -1);
                value = 0;
                break;
            case 505 when value > 0:
                Attr(7, value, -1);
                value = 0;
                break;
            case 540 when value > 0:
                value = 0;
                Attr(7, P(0), -1);
                RemoveMarker(540);
                break;
            case 541:
                // Clearing the flag stops the periodic heal; this type changes no attribute.
                value = 0;
                break;
            case 542:
                if (value > 0) RemoveMarker(542);
                value = 0;
                // The shield and the boost it leaves behind are separate states and can both be
                // on, so each is ended on its own.
                if (lastTriggerTime > 0) EndShieldBoost();
                break;
            case 543 when value > 0:
                EndSpeedAndCd();
                break;
            case 901:
                value = 0;
                break;
            case 903:
                lastTriggerTime = 0;
                cf = null;
                break;
            case 912 when value > 0:
                EndInvincible();
                break;
        }
    }

    /// <summary>
    /// The first argument must be a boxed int; any other type, or an empty array, is no match.
    /// </summary>
    static bool GroupMatches(object[] a, int group) => a.Length > 0 && a[0] is int g && g == group;

    /// <summary>
    /// A stamp of 0 counts from battle time 0, so with a cd of 5 the first answer needs a battle
    /// time above 5.
    /// </summary>
    bool Cooled(double stamp, float cd) => BattleTime - stamp > cd;

    /// <summary>The listener of the buff's keys.</summary>
    public void OnTrigger(object[] a, int triggerKey)
    {
        count++;
        a ??= [];
        var e = Owner;
        if (e == null) return;
        int group = TB.GroupId;
        switch (Type)
        {
            case 250:
            case 251:
            {
                // The last step gives only what is left below the cap: with P0 200 and P1 500 the
                // steps are 200, 200 and 100, and the fourth comes out at -100 and is skipped.
                float amount = P(0) * count > P(1) ? P(1) - P(0) * (count - 1) : P(0);
                if (amount > 0) Attr(Type == 250 ? 17 : 10, amount, 1);
                break;
            }
            case 400:
                // Harm taken while the bonus runs doesn't restart or prolong it. PostUpdate brings
                // time to 0 or below at the end, which opens this branch again.
                if (time <= 0)
                {
                    value = P(0);
                    time = P(1);
                    Attr(12, P(0), 1);
                }
                break;
            case 500:
                if (GroupMatches(a, group)) Heal(P(0));
                break;
            case 501:
                if (GroupMatches(a, group) && e.Ability != null)
                    foreach (var slot in e.Ability.executeSlots)
                        if (slot.GroupId == group) slot.AddCount((int)P(0));
                break;
            case 502:
                if (GroupMatches(a, group) && a.Length > 1 && a[1] is XEntity hitBomb)
                    Area(P(1), 1, P(2) / 10000, 1, 0, P(0), F(0), Pos(hitBomb), null);
                break;
            case 504:
                // Added directly and not through the id queue, because the queue passes no
                // arguments and XBuffBe needs the owner as the entity that caused it.
                if (GroupMatches(a, group) && a.Length > 1 && a[1] is XEntity hit && XEntity.ValideEntity(hit))
                    hit.Buffs?.OnAddBuff(TB.EXParam, [e]);
                break;
            case 505:
                if (value <= 0)
                {
                    value = P(0);
                    time = P(1);
                    Attr(7, P(0), 1);
                }
                break;
            case 506:
                // A time of 0 means no area has been made yet, so the first kill skips the
                // cool-down.
                if (a.Length > 1 && a[1] is XEntity killed && (time <= 0 || Cooled(time, P(4))))
                {
                    time = (float)BattleTime;
                    Area(P(2), -1, P(3) / 10000, P(1), 0, P(0), F(0), Pos(killed), null);
                }
                break;
            case 513:
                if (a.Length > 1 && a[1] is XEntity killedBomb && (time <= 0 || Cooled(time, P(3))))
                {
                    time = (float)BattleTime;
                    Area(P(1), 1, P(2) / 10000, 1, 0, P(0), F(0), Pos(killedBomb), null);
                }
                break;
            case 530:
                if (a.Length > 2 && a[1] is XEntity crit && XEntity.ValideEntity(crit) && a[2] is XProjectDamageResult r && r.CriticalLv != 0)
                    crit.Buffs?.OnAddBuff(TB.EXParam, [e]);
                break;
            case 540:
                if (triggerKey == XBuffTriggerType.KILL_ENEMY)
                {
                    // The bonus has no time limit: it stays until the owner is harmed, and more
                    // strong kills meanwhile don't stack it.
                    if (value <= 0 && IsStrongKill(a))
                    {
                        Attr(7, P(0), 1);
                        value = 1;
                        AddMarker(540, F(0));
                    }
                }
                else if (value > 0)
                {
                    // The only other key of this type is harm, so being hit ends the bonus.
                    value = 0;
                    Attr(7, P(0), -1);
                    RemoveMarker(540);
                }
                break;
            case 541:
                if (triggerKey == XBuffTriggerType.KILL_ENEMY)
                {
                    if (value <= 0 && a.Length > 1 && a[1] is XEntity)
                    {
                        // Starts a heal every P0 seconds that PostUpdate repeats until harm clears
                        // the flag; a kill while it runs doesn't reset the countdown.
                        value = 1;
                        time = P(0);
                    }
                }
                else value = 0;
                break;
            case 542:
                OnShield(a, triggerKey);
                break;
            case 543:
                if (triggerKey == XBuffTriggerType.KILL_ENEMY)
                {
                    if (value <= 0 && IsStrongKill(a))
                    {
                        Attr(10, P(0), 1);
                        if (ParamCount >= 2) Attr(58, P(1), 1);
                        value = 1;
                    }
                }
                else if (value > 0) EndSpeedAndCd();
                break;
            case 700:
                // value counts the revives used: with P0 2, the deaths at 0 and 1 revive the owner
                // and the third doesn't.
                if (P(0) > value)
                {
                    // The attribute bonuses come with the first revive only, so later ones don't
                    // stack them.
                    if (value <= 0 && ParamCount >= 4)
                    {
                        Attr(7, P(2), 1);
                        Attr(10, P(3), 1);
                    }
                    value += 1;
                    e.Revive(P(1) / 10000);
                }
                break;
            case 901:
                if (a.Length == 4 && GroupMatches(a, group))
                {
                    // The shot is delayed: PostUpdate fires it after P5 seconds. Another matching
                    // volley before then restarts the wait and replaces the offset.
                    time = P(5);
                    value = 1;
                    fObject = a[3] is float side ? side : 0;
                }
                break;
            case 903:
                OnVolleyCount(a, group);
                break;
            case 904:
                // Answers bullets only while a bullet cut is active on the owner, the rate that
                // XBuffHarmCompute writes for type 803.
                if (a.Length > 0 && a[0] is XDamageSourceType.Bullet && (e.Attributes?.bulletHarmReduce ?? 0) > 0
                    && Cooled(lastTriggerTime, P(0)))
                {
                    lastTriggerTime = BattleTime;
                    Area(P(1), 1, 0, 1, P(2), P(3), F(0), OwnerPos, Records(new XRepelEffectData { Dis = P(4), Time = P(5) }));
                }
                break;
            case 907:
                if (Cooled(lastTriggerTime, P(4)))
                {
                    lastTriggerTime = BattleTime;
                    var extra = Records(new XSyncEntityPosEffectData());
                    if (ParamCount >= 7) extra.Add(new XRepelEffectData { Dis = P(5), Time = P(6) });
                    Area(P(1), 1, P(0) / 10000, 1, P(2), P(3), F(0), OwnerPos, extra);
                }
                break;
            case 908:
                if (a.Length > 0 && Cooled(lastTriggerTime, P(0)))
                {
                    lastTriggerTime = BattleTime;
                    // The pattern takes only a boxed double; a float or an int would give 0.
                    double healed = a[0] is double d ? d : 0;
                    // Damage comes from the fixed value alone, as the ratio is 0: with P3 5000, a
                    // heal of 300 gives 150.
                    var circle = new XDamageCircleEffectData
                    {
                        Radius = P(1), DamageCd = 1, DamageRatio = 0, HarmCount = -1, Delay = 0, FixVal = P(3) / 10000 * healed,
                    };
                    World?.XAbilitySystem?.CreateAoe(e, 1, P(2), F(0), XVector3.NONE, Quaternion.Identity, Records(circle));
                }
                break;
            case 910:
                if (a.Length > 0 && GroupMatches(a, group))
                {
                    value += 1;
                    // With P0 3, the third matching volley makes the area and the count starts
                    // again.
                    if (value >= P(0))
                    {
                        value = 0;
                        Area(P(2), -1, P(1) / 10000, P(3), 0, P(4), F(0), OwnerPos, null);
                    }
                }
                break;
            case 912:
                if (value <= 0 && Cooled(lastTriggerTime, P(0)))
                {
                    // P0 is both the length of the invincibility and the gap required since its
                    // last start.
                    time = P(0);
                    lastTriggerTime = BattleTime;
                    if (e.Attributes != null) e.Attributes.Invincible = true;
                    if (ParamCount >= 3) Attr(7, P(2), 1);
                    AddMarker(912, F(0));
                    value = 1;
                }
                break;
        }
    }

    static Vector3 Pos(XEntity e) => e.EngineObject?.Position ?? Vector3.Zero;

    /// <summary>A kill of an elite or a boss.</summary>
    static bool IsStrongKill(object[] a) => a.Length > 1 && a[1] is XBoss or XElite;

    /// <summary>
    /// A strong kill raises the shield, and the next harm breaks it into a repelling area. With
    /// enough parameters the break also starts a timed boost, which PostUpdate ends through
    /// EndShieldBoost.
    /// </summary>
    void OnShield(object[] a, int key)
    {
        if (key == XBuffTriggerType.KILL_ENEMY)
        {
            if (value <= 0 && IsStrongKill(a))
            {
                value = 1;
                AddMarker(542, F(0));
            }
            return;
        }
        if (value <= 0) return;
        // Cleared before the area is made, so the shield already counts as spent if that leads to
        // another trigger.
        value = 0;
        Area(P(0), -1, P(2) / 10000, 1, 0, P(1), F(1), OwnerPos, Records(new XRepelEffectData { Time = P(3), Dis = P(4) }));
        RemoveMarker(542);
        // A shield broken while a boost runs still makes its area but doesn't stack or prolong the
        // boost. P5 to P8 are read only when the row has at least nine parameters.
        if (lastTriggerTime <= 0 && ParamCount >= 9)
        {
            lastTriggerTime = BattleTime;
            time = P(5);
            Attr(7, P(6), 1);
            Attr(10, P(7), 1);
            if (Owner?.Attributes is { } at) at.MaxSkillCdScalePercent = P(8) / 10000;
            // The shield's marker was removed just above, so its key can carry the boost's own
            // effect.
            if (!HasMarker(542) && FxCount >= 3) AddMarker(542, F(2));
        }
    }

    void EndShieldBoost()
    {
        // Zero marks the boost as ended, so the next broken shield can start a new one.
        lastTriggerTime = 0;
        Attr(7, P(6), -1);
        Attr(10, P(7), -1);
        if (Owner?.Attributes is { } at) at.MaxSkillCdScalePercent = 0;
        RemoveMarker(542);
    }

    void EndSpeedAndCd()
    {
        value = 0;
        Attr(10, P(0), -1);
        if (ParamCount >= 2) Attr(58, P(1), -1);
    }

    void EndInvincible()
    {
        value = 0;
        if (Owner?.Attributes is { } at) at.Invincible = false;
        if (ParamCount >= 3) Attr(7, P(2), -1);
        RemoveMarker(912);
    }

    void OnVolleyCount(object[] a, int group)
    {
        // Volleys fired while fans are still due aren't counted towards the next series.
        if (!GroupMatches(a, group) || a.Length < 2 || lastTriggerTime > 0) return;
        value += 1;
        if (value < P(0)) return;
        cf = a[1] as XBulletConfigObject;
        value = 0;
        // Zero lets the first fan go out in the next PostUpdate; P1 sets the gap between the later
        // ones.
        time = 0;
        // A volley without a bullet configuration gives no fans: the series ends at once, counting goes on.
        if (cf == null) return;
        // Four fans follow, a quarter turn apart: 60, 150, 240 and 330 degrees, or the same angles
        // negated when the owner is flipped.
        lastTriggerTime = 4;
        bool flip = Owner?.IsFlip ?? false;
        angle = flip ? -60 : 60;
        angleItem = flip ? -90 : 90;
    }

    public override void PostUpdate(float deltaTime)
    {
        switch (Type)
        {
            case 400:
            case 505:
                if (value > 0)
                {
                    time -= deltaTime;
                    if (time <= 0)
                    {
                        Attr(Type == 400 ? 12 : 7, value, -1);
                        value = 0;
                    }
                }
                break;
            case 541:
                if (value > 0)
                {
                    // Uses the stored amount, so exactly what was added is taken off.
                    time -= deltaTime;
                    if (time <= 0)
                    {
                        time = P(0);
                        Heal(P(1));
                    }
                }
                break;
            case 542:
                if (lastTriggerTime > 0 && time > 0)
                {
                    time -= deltaTime;
                    if (time <= 0) EndShieldBoost();
                }
                break;
            case 901:
                if (value == 1 && time > 0)
                {
                    time -= deltaTime;
                    if (time <= 0)
                    {
                        value = 0;
                        SendBullet();
                    }
                }
                break;
            case 903:
                // The countdown stops once it is below 0, so it doesn't keep falling between
                // series.
                if (time >= 0) time -= deltaTime;
                if (lastTriggerTime > 0 && time <= 0 && cf != null) Fan();
                break;
            case 912:
                if (value > 0)
                {
                    time -= deltaTime;
                    if (time <= 0) EndInvincible();
                }
                break;
        }
    }

    /// <summary>901: one shot along the entity's facing, offset sideways by the volley's offset.</summary>
    void SendBullet()
    {
        var e = Owner;
        if (e == null) return;
        var q = XBulletLauncher.Rot(XDamageRectComponent.EulerZ(e.rotation));
        // The rotated Y axis gives the direction of the offset; a negative fObject puts the shot
        // on the opposite side, and 0 leaves it at the owner.
        var d = Vector3.Transform(Vector3.UnitY, q);
        Area(P(1), -1, P(0) / 10000, P(2), 0, P(4), F(0), OwnerPos + d * fObject, q,
            Records(new XTrackLinearEffectData { Speed = P(3) }));
    }

    /// <summary>903: one fan of the stored bullet configuration around the entity.</summary>
    void Fan()
    {
        var c = cf!;
        var e = Owner;
        // Counted down before the owner check, so the series runs out even when there is no owner.
        lastTriggerTime -= 1;
        time = P(1);
        if (e == null) return;
        var at = e.Attributes;
        // The numbers are copied to locals because the stored configuration came with the event
        // and must not be changed by the scaling below.
        float ratio = c.AttackAddn, scale = c.Scale, speed = c.Speed, radius = c.Radius, duration = c.Duration, interval = c.DamageCd;
        float size = at?.BulletSizePercent ?? 0;
        // Bullet scaling includes speed, while scale-only configurations grow in size alone. With
        // a size bonus of 0.2, a radius of 2 becomes 2.4.
        if (c.IsBulletAddn)
        {
            scale *= 1 + size;
            radius *= 1 + size;
            speed *= 1 + (at?.BulletSpeedPercent ?? 0);
        }
        else if (c.IsScaleAddn)
        {
            scale *= 1 + size;
            radius *= 1 + size;
        }
        // Other launch shapes give no spread, so their bullets all leave in the same direction.
        float s = c.LaunchData switch
        {
            XBulletLaunchForwardCircleData fc => fc.Angle,
            XBulletLaunchLightChaserData lc => lc.Angle,
            _ => 0,
        };
        int n = c.Num;
        float first = angle, step = 0;
        // A single bullet goes straight along the fan's direction, which also avoids dividing by
        // zero. For three bullets over 60 degrees around 60, first is 30 and step is 30, giving
        // 30, 60 and 90.
        if (n > 1)
        {
            first = angle - s / 2;
            step = s / (n - 1);
        }
        for (int i = 0; i < n; i++)
            Area(radius, -1, ratio, interval, 0, duration, F(0), OwnerPos, XBulletLauncher.Rot(first + i * step),
                Records(new XTrackLinearEffectData { Speed = speed }), scale);
        angle += angleItem;
    }
}
