/*
 * Polls the battle's kill total each frame and acts once it has grown by the required number since
 * the last step. While no burst runs, PostUpdate compares kills and calls OnTrigger; while one
 * runs, it only counts the burst down through OnUpdateTrigger. Types 511 and 512 start a burst,
 * and the others finish their step at once. OnRemove ends a running burst through the same branch
 * as its timeout.
 */
namespace Game.Battle.Skills;

/// <summary>
/// Counts the battle's kills (whoever made them) and takes a step every <c>P0</c> kills: a growing bonus up to
/// a cap, a heal, a shield charge, or a timed invincibility or speed burst.
/// </summary>
public class XBuffKillNum : XBuff
{
    public int triggerNum;
    public int lastKillNum;
    /// <summary>Steps taken.</summary>
    public int exCount;
    public bool isActivate;
    public float time;

    int KillCount => World?.XEntitySystem?.KillCount ?? 0;

    public override void Init(XBuffComponent com, XTsv.XBuffTable tb, float[]? args, object[]? exArgs)
    {
        base.Init(com, tb, args, exArgs);
        triggerNum = (int)P(0);
        exCount = 0;
    }

    public override void OnAdd()
    {
        isActivate = false;
        // Kills made before the buff was added don't count.
        lastKillNum = KillCount;
    }

    /// <summary>A burst running at removal ends with the buff, as its own end would.</summary>
    public override void OnRemove()
    {
        if (!isActivate) return;
        // Zero time passes the expiry test, so the end branch runs at once.
        time = 0;
        OnUpdateTrigger(0);
    }

    public override void PostUpdate(float deltaTime)
    {
        if (!isActivate)
        {
            if (KillCount - lastKillNum >= triggerNum) OnTrigger();
        }
        else OnUpdateTrigger(deltaTime);
    }

    public void OnTrigger()
    {
        exCount++;
        // Surplus kills are dropped: with P0 10, a jump of 25 gives one step. Kills made during a
        // burst count towards the next one.
        lastKillNum = KillCount;
        var attr = Owner?.Attributes;
        switch (Type)
        {
            case 507:
            case 508:
            {
                // The last step gives only the remainder: with P1 300 and P2 1000 the steps are
                // 300, 300, 300 and 100, then negative and skipped.
                float amount = P(1) * exCount > P(2) ? P(2) - P(1) * (exCount - 1) : P(1);
                if (amount > 0) Attr(Type == 507 ? 58 : 11, amount, 1);
                break;
            }
            case 509:
                Heal(P(1));
                break;
            case 510:
                if (attr != null) attr.ImmuneHarmCount += 1;
                AddMarker(510, F(0));
                break;
            case 511:
                isActivate = true;
                time = P(1);
                if (attr != null) attr.Invincible = true;
                AddMarker(511, F(0));
                break;
            case 512:
                isActivate = true;
                time = P(1);
                Attr(10, P(2), 1);
                // The end branch repeats this test, so what is set here is undone there.
                if (ParamCount >= 4 && attr != null)
                {
                    attr.BulletImmune = true;
                    attr.CollisionRemission += P(3) / 10000;
                }
                break;
        }
    }

    public void OnUpdateTrigger(float deltaTime)
    {
        var attr = Owner?.Attributes;
        switch (Type)
        {
            case 512:
                time -= deltaTime;
                if (time > 0) return;
                isActivate = false;
                Attr(10, P(2), -1);
                if (ParamCount >= 4 && attr != null)
                {
                    attr.BulletImmune = false;
                    attr.CollisionRemission -= P(3) / 10000;
                }
                break;
            case 511:
                time -= deltaTime;
                if (time > 0) return;
                if (attr != null) attr.Invincible = false;
                isActivate = false;
                RemoveMarker(511);
                break;
        }
    }
}
