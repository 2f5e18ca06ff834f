using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using Game.Tests.Battle.Combat;

namespace Game.Tests.Skills;

/// <summary>A battle with a hero, a camera and the ability system, advanced frame by frame on both battle clocks.</summary>
sealed class AbilityWorld : IDisposable
{
    public readonly CombatWorld C = new();

    /// <summary>The hero holds no skill of its own here: only what a test makes hits.</summary>
    public AbilityWorld()
    {
        var skills = C.Hero.Ability!;
        for (int i = skills.executeSlots.Count - 1; i >= 0; i--) skills.RemoveSlotByGroupId(skills.executeSlots[i].GroupId);
    }
    public XAbilitySystem Sys => C.World.XAbilitySystem;
    public XContent World => C.World;
    public XPlayer Hero => C.Hero;

    public XEntity Dummy(float x, float y = 0, int id = 1001)
    {
        var m = C.Monster(id, x, y);
        C.Cull();
        return m;
    }

    /// <summary>One frame of <paramref name="dt"/> seconds: the world's clock, frame hooks and logic steps, the late pass, then the timers.</summary>
    public void Frame(float dt = 0.05f)
    {
        World.Update(dt, dt);
        World.PostUpdate(dt, dt);
        C.W.T.Timers.Update(dt, dt);
    }

    public void Frames(int n, float dt = 0.05f)
    {
        for (int i = 0; i < n; i++) Frame(dt);
    }

    public static XBulletConfigObject Bullet(float speed = 10, float radius = 0.2f, float damageCd = 0.5f, float duration = -1, params XAbilityEffectData[] effects) => new()
    {
        Id = 77, Speed = speed, Radius = radius, AttackAddn = 1, DamageCd = damageCd, Duration = duration, Effects = effects.ToList(),
    };

    /// <summary>A bullet of the hero at a point, facing +x (rotation 270 about z).</summary>
    public XBulletEntity Fire(XBulletConfigObject cf, float x = 0, float y = 0) =>
        Sys.CreateBullet(cf, Hero, null, XVector3.NONE, new Vector3(x, y, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 270 * MathF.PI / 180));

    public static double Hp(XEntity e) => CombatWorld.Hp(e);

    public void Dispose() => C.Dispose();
}
