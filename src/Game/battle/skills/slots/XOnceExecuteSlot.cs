using System.Numerics;
using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>
/// A skill that runs once: one series of volleys of a bullet configuration after its delay, or one ability entity.
/// Its state stays NONE; its own update drives it. Endless entities it made are removed when it is detached.
/// </summary>
public class XOnceExecuteSlot : XAbilityExecuteSlot, IVolleyShooter
{
    public readonly List<XAbilityEntity> entities = new();
    public int totalCount;
    public float interval;
    public XBulletConfigObject? bulletCf;
    public XBulletLauncher? launcher;
    public float delay;
    public float coldTime;
    public bool isFill;

    public override void OnAppend()
    {
        isFill = false;
        delay = 0;
        totalCount = 0;
        interval = 0;
        bulletCf = null;
        launcher = null;
        var cf = Cf;
        if (cf?.Tb is { } row && row.AudioType < 2) owner?.Content?.XMusicSysem?.PlayAudioInterior(row.AttackAudio, 0.5f, false);
        var sys = Abilities;
        if (cf is XBulletConfigObject b)
        {
            bulletCf = b;
            launcher = XBulletLauncher.Build(b.LaunchData);
            launcher.Init(b.LaunchData, owner!);
            launcher.Ready(b, GetFirerV3());
            delay = b.Delay;
            coldTime = b.ColdTime;
            if (owner != null) sys?.CreateAction(b, owner, owner.EngineObject?.Position ?? Vector3.Zero, owner.rotation);
        }
        else if (cf != null && owner != null && sys != null)
        {
            var e = sys.Create(cf, owner, null, XVector3.NONE, GetFirerV3(), Quaternion.Identity);
            if (cf.Duration == -1) entities.Add(e);
        }
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        base.Update(deltaTime, unscaledDeltaTime);
        if (delay > 0)
        {
            delay -= deltaTime;
            return;
        }
        if (!isFill && bulletCf != null)
        {
            isFill = true;
            totalCount += bulletCf.Count * bulletCf.Num;
            launcher?.Rearming(bulletCf.Num, totalCount);
        }
        if (totalCount > 0 && bulletCf != null) XVolleys.Step(this, ref totalCount, ref interval, deltaTime, bulletCf);
        if (totalCount <= 0 && autoRemove && coldTime != -1) Deprecated = true;
    }

    public void Shoot(int count)
    {
        if (bulletCf == null || owner == null) return;
        launcher?.Send(bulletCf, owner, GetFirerV3(), count, bulletCf.Duration == -1 ? entities : null);
    }

    /// <summary>Ends the endless entities of the slot and lets its launcher go (its emitters released).</summary>
    public override void OnDetach()
    {
        var sys = Abilities;
        foreach (var e in entities) sys?.Remove(e);
        launcher?.OnDetach();
        launcher = null;
        bulletCf = null;
    }
}
