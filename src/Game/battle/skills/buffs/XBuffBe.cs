using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>
/// A buff put on a hit entity for a while: damage over time dealt in the name of the entity that caused it,
/// or a slow. It removes itself when its time runs out.
/// </summary>
public class XBuffBe : XBuff
{
    /// <summary>The entity that caused the buff; none when it came from a buff pulse.</summary>
    public XEntity? enemy;
    public float time;
    public float interval;
    public float tag;

    public override void Init(XBuffComponent com, XTsv.XBuffTable tb, float[]? args, object[]? exArgs)
    {
        base.Init(com, tb, args, exArgs);
        enemy = exArgs != null && exArgs.Length > 0 ? exArgs[0] as XEntity : null;
        time = P(0);
        interval = 0;
    }

    public override void OnAdd()
    {
        if (Type != 1001) return;
        AddMarker(1001, F(0));
        Attr(10, P(1), -1);
        RefreshSpeed();
    }

    public override void OnRemove()
    {
        if (Type != 1001) return;
        RemoveMarker(1001);
        Attr(10, P(1), 1);
        RefreshSpeed();
    }

    void RefreshSpeed()
    {
        var e = Owner;
        if (e?.MoveComponent != null && e.Attributes != null) e.MoveComponent.Refresh(e.Attributes.RunSpeed);
    }

    public override void PostUpdate(float deltaTime)
    {
        time -= deltaTime;
        if (Type == 1000)
        {
            interval -= deltaTime;
            var owner = Owner;
            if (XEntity.ValideEntity(enemy) && owner != null && interval <= 0)
            {
                interval = P(1);
                World?.XCombatSystem?.HitResult(enemy!, owner, P(2) / 10000, XDamageSourceType.BUFF);
            }
        }
        if (time < 0) RemoveSelf();
    }
}
