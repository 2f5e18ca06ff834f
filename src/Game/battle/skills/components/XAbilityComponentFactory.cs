/*
 * Turns an effect record into a pooled component by looking up the record's runtime type. Build
 * asks Match for the table entry, then runs that entry's maker, so a null record, an unmatched
 * kind or an entry without a maker all end in null. Match scans the table once per concrete type
 * and keeps the answer in a dictionary shared by all callers under a lock. Table order is part of
 * the behaviour, because the first fitting entry wins. The component still has to be initialised
 * and attached by the caller.
 */
namespace Game.Battle.Skills;

/// <summary>
/// Makes the effect component of a record: the record's kind is tested against <see cref="Table"/> in order,
/// a test matching the kind and its subclasses, and the first match gives a component from that class's pool.
/// </summary>
public static class XAbilityComponentFactory
{
    /// <summary>One test of the factory: the record kind, the component's class name and its maker (an entry without one makes nothing).</summary>
    public sealed record Entry(Type Record, string Component, Func<XAbilityComponent>? Make);

    /// <summary>
    /// The type constraint lets only effect record classes into the table. The component name is
    /// plain text that the compiler does not compare with the maker, so change both together.
    /// Leaving out the maker gives an entry that matches but builds nothing.
    /// </summary>
    static Entry E<TRecord>(string component, Func<XAbilityComponent>? make = null) where TRecord : XAbilityEffectData =>
        new(typeof(TRecord), component, make);

    /// <summary>
    /// Returns the pool's Get method as a delegate without calling it, so filling the table takes
    /// no component from a pool; one is taken each time Build invokes the maker.
    /// </summary>
    static Func<XAbilityComponent> Pooled<T>() where T : XAbilityComponent, new() => XFramework.XCommonObjectPool<T>.Get;

    /// <summary>The 47 tests, in order.</summary>
    public static readonly Entry[] Table =
    {
        E<XAnimEffectData>(nameof(XAnimEffectComponent), Pooled<XAnimEffectComponent>()),
        E<XZoomAnimEffectData>(nameof(XZoomAnimComponent), Pooled<XZoomAnimComponent>()),
        E<XAccelerateEffectData>(nameof(XAccelerateComponent), Pooled<XAccelerateComponent>()),
        E<XCheckNotSkillToDieEffectData>(nameof(XCheckNotSkillToDieComponent), Pooled<XCheckNotSkillToDieComponent>()),
        E<XAppendParentEffectData>(nameof(XAppendParentComponent), Pooled<XAppendParentComponent>()),
        E<XHitHPRecoverEffectData>(nameof(XHitHPRecoverComponent), Pooled<XHitHPRecoverComponent>()),
        E<XTrackTraceRotateEffectData>(nameof(XTrackTraceRotateComponent), Pooled<XTrackTraceRotateComponent>()),
        E<XTrackBoomerageEffectData>(nameof(XTrackBoomerageComponent), Pooled<XTrackBoomerageComponent>()),
        E<XAoeEffectData>(nameof(XAoeComponent), Pooled<XAoeComponent>()),
        E<XTrackTargetEffectData>(nameof(XTrackTargetComponent), Pooled<XTrackTargetComponent>()),
        E<XCallEffectData>(nameof(XCallComponent), Pooled<XCallComponent>()),
        E<XWarningEffectData>(nameof(XWarningComponent), Pooled<XWarningComponent>()),
        E<XBossHeadBulletEffectData>(nameof(XBossHeadBulletComponent), Pooled<XBossHeadBulletComponent>()),
        E<XSyncEntityPosEffectData>(nameof(XSyncEntityPosComponent), Pooled<XSyncEntityPosComponent>()),
        E<XTrackTargetRotateEffectDData>(nameof(XTrackTargetRotateComponent), Pooled<XTrackTargetRotateComponent>()),
        E<XRandomMoveTargetEffectData>(nameof(XRandomMoveTargetComponent), Pooled<XRandomMoveTargetComponent>()),
        E<XActionAnimEffectData>(nameof(XActionAnimComponent), Pooled<XActionAnimComponent>()),
        E<XStoponEffectData>(nameof(XStoponComponent), Pooled<XStoponComponent>()),
        E<XTransformMoveEffectData>(nameof(XTransformMoveComponent), Pooled<XTransformMoveComponent>()),
        E<XTransformPreMoveEffectData>(nameof(XTransformTargetMoveComponent), Pooled<XTransformTargetMoveComponent>()),
        E<XTrackCycleInnerEffectData>(nameof(XTrackCycleInnerComponent), Pooled<XTrackCycleInnerComponent>()),
        E<XTrackLaserEffectData>(nameof(XTrackLaserComponent), Pooled<XTrackLaserComponent>()),
        E<XTrackFollowTargetV3>(nameof(XTrackFollowTargetComponent), Pooled<XTrackFollowTargetComponent>()),
        E<XBounceEnemyEffectData>(nameof(XBounceEnemyComponent), Pooled<XBounceEnemyComponent>()),
        E<XParallelLauncherEffectData>(nameof(XParallelLauncherComponent), Pooled<XParallelLauncherComponent>()),
        E<XTrackWhistleEffectData>(nameof(XTrackWhistleComponent), Pooled<XTrackWhistleComponent>()),
        E<XTrackCycleExpandEffectData>(nameof(XTrackCycleExpandComponent), Pooled<XTrackCycleExpandComponent>()),
        E<XFxEffectData>(nameof(XFxEffectDataComponent), Pooled<XFxEffectDataComponent>()),
        E<XTrackFollowRotateEffectData>(nameof(XTrackFollowRotateComponent), Pooled<XTrackFollowRotateComponent>()),
        E<XDestroyAoeFollowEffectData>(nameof(XDestroyAoeFollowComponent), Pooled<XDestroyAoeFollowComponent>()),
        E<XDestroyAoeEffectData>(nameof(XDestroyAoeComponent), Pooled<XDestroyAoeComponent>()),
        E<XTrackTipEffectData>(nameof(XTrackTipComponent), Pooled<XTrackTipComponent>()),
        E<XTrackLinearEffectData>(nameof(XTrackLinearComponent), Pooled<XTrackLinearComponent>()),
        E<XDisDestroyEffectData>(nameof(XDisDestroyComponent), Pooled<XDisDestroyComponent>()),
        E<XTrackAroundEffectData>(nameof(XTrackAroundComponent), Pooled<XTrackAroundComponent>()),
        E<XBounceScreenEffectData>(nameof(XBounceScreenComponent), Pooled<XBounceScreenComponent>()),
        E<XTrackBoomerangEffectData>(nameof(XTrackBoomerangComponent), Pooled<XTrackBoomerangComponent>()),
        E<XDamageCircleEffectData>(nameof(XDamageCircleComponent), Pooled<XDamageCircleComponent>()),
        E<XDamageSectorEffectData>(nameof(XDamageSectorComponent), Pooled<XDamageSectorComponent>()),
        E<XDamageRectEffectData>(nameof(XDamageRectComponent), Pooled<XDamageRectComponent>()),
        E<XHitDestroyEffectData>(nameof(XHitDestroyComponent), Pooled<XHitDestroyComponent>()),
        E<XHitTypeDestroyEffectData>(nameof(XHitTypeDestroyComponent), Pooled<XHitTypeDestroyComponent>()),
        E<XHitWallDestroyEffectData>(nameof(XHitDestroyComponent), Pooled<XHitDestroyComponent>()),
        E<XTrackParabolaEffectData>(nameof(XTrackParabolaComponent), Pooled<XTrackParabolaComponent>()),
        E<XTickAddBuffEffectData>(nameof(XTickAddBuffComponent), Pooled<XTickAddBuffComponent>()),
        E<XRepelEffectData>(nameof(XRepelComponent), Pooled<XRepelComponent>()),
        E<XSplitEffectData>(nameof(XSplitComponent), Pooled<XSplitComponent>()),
    };

    /// <summary>Maker of the split component a bullet with a split count adds for itself (no record).</summary>
    public static Func<XAbilityComponent>? BulletSplit = Pooled<XBulletSplitComponent>();

    /// <summary>The table entry a record's kind matches first, or null.</summary>
    public static Entry? Match(XAbilityEffectData? data)
    {
        // Handled before GetType, which would throw on null; Build then passes the null on to its
        // caller.
        if (data == null) return null;
        // The runtime type is the key, not the declared one, so two subclasses of one record class
        // get separate cache slots even when both resolve to the same entry.
        var t = data.GetType();
        // Dictionary is not safe for reads alongside a write, so lookup, scan and store share one
        // lock. The maker runs later in Build, after the lock is released.
        lock (s_matches)
        {
            // Success here means the type was scanned before, not that it has an entry: a stored
            // null is returned as a known miss, without a second scan.
            if (s_matches.TryGetValue(t, out var known)) return known;
            Entry? found = null;
            // IsAssignableFrom also accepts subclasses, so an entry for a subclass must stand
            // above the entry for its base or it is never reached. For example, a type that fits
            // only the ninth entry, XAoeEffectData, costs nine tests on its first lookup and none
            // afterwards.
            foreach (var e in Table)
                if (e.Record.IsAssignableFrom(t)) { found = e; break; }
            // Stores misses too, so a kind without an entry walks the whole table only once.
            s_matches[t] = found;
            return found;
        }
    }

    /// <summary>
    /// Results by concrete record type, touched only inside the lock in Match. Nothing removes
    /// entries, so it holds at most one per record type seen, and a later change to an element of
    /// Table would not affect types already resolved.
    /// </summary>
    static readonly Dictionary<Type, Entry?> s_matches = new();

    /// <summary>A fresh component for the record, not yet initialised; null for a null record or a kind without component.</summary>
    public static XAbilityComponent? Build(XAbilityEffectData? data) => Match(data)?.Make?.Invoke();
}
