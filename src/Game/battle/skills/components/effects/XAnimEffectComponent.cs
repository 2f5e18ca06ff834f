/*
 * Plays the record's animation on the firer captured at attachment, with isEx letting only the
 * first OnUpdate after each attachment through.
 */
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Plays an animation on the firer once, when the entity's age reaches the record's delay.</summary>
public class XAnimEffectComponent : XTimeComponent
{
    public bool isEx;
    public string? name;
    public bool isLoop;
    public XEntity? owner;

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        var d = (XAnimEffectData)data!;
        name = d.Name;
        isLoop = d.IsLoop;
        isEx = false;
        owner = XAbilityLookup.Firer(entity);
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        if (isEx) return;
        // Set before the checks, so an invalid firer, a missing Ator or an empty name uses up the
        // single attempt.
        isEx = true;
        if (XEntity.ValideEntity(owner) && owner!.Ator != null && !string.IsNullOrEmpty(name)) owner.Ator.Play(name, isLoop);
    }

    public override void OnRecycle()
    {
        // State is cleared before Release, because a pooled instance may be handed out again
        // afterwards.
        isEx = false;
        name = null;
        isLoop = false;
        owner = null;
        XCommonObjectPool<XAnimEffectComponent>.Release(this);
    }
}
