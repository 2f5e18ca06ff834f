/*
 * Attaching to a host that already has an engine object sets the weapon skin and spawns the arrow;
 * otherwise neither happens until InitEquipChild is called. SetSkillCf stores the slot whose
 * progress PostUpdate then passes to the billboard, right after turning the arrow. Detaching
 * releases the arrow and forgets the slot, and PostUpdate skips whichever of the two is null.
 */
using System.Globalization;
using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Extensions;

namespace Game.Battle.Skills;

/// <summary>
/// The hero's weapon presentation: the weapon skin on the hero's model, a direction arrow that turns with the hero,
/// the weapon's firing animation, and the weapon skill's cool-down on the hero's billboard bar.
/// </summary>
public class XEquipComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Equip;

    public override int ID => uuID;

    public SceneObject? dirRoot;
    public XAbilityExecuteSlot? executeSlot;

    public override void OnAttachToHost(XObject host)
    {
        base.OnAttachToHost(host);
        if (host.EngineObject is { } o) InitEquipChild(o);
    }

    public void InitEquipChild(XGameObject o)
    {
        // Without player attributes there is no skin or arrow, and dirRoot stays null.
        if (Entity?.Attributes is not XPlayerAttributes hero) return;
        // The suffix is the model type plus one: group 5 with model type 0 gives skill_5_1.
        o.Ator?.SetSkin(string.Format(CultureInfo.InvariantCulture, "skill_{0}_{1}", hero.EquipSkillGroup, hero.EquipModelType + 1));
        dirRoot = XResourceLoaderMgr.SpawnUI(R.Widget.DirRootView, null);
        if (dirRoot == null) return;
        var arrow = dirRoot.FindByName(string.Format(CultureInfo.InvariantCulture, "Dir_{0}", hero.EquipSkillGroup));
        arrow?.Obj.SetActive(true);
        dirRoot.Xform.SetParent(o.transform, keepWorld: false);
        dirRoot.Xform.Position = Vector3.Zero;
        dirRoot.Xform.Rotation = Quaternion.Identity;
        dirRoot.Xform.LocalScale = Vector3.One;
        // Written after the world position, so this one decides: the arrow sits at the model's
        // origin.
        dirRoot.Xform.LocalPosition = Vector3.Zero;
    }

    /// <summary>The evolved weapon look.</summary>
    public void Evolve()
    {
        // The suffix is 3 whatever the model type, so group 5 gives skill_5_3.
        if (Entity?.Attributes is XPlayerAttributes hero)
            Entity.Ator?.SetSkin(string.Format(CultureInfo.InvariantCulture, "skill_{0}_{1}", hero.EquipSkillGroup, 3));
    }

    /// <summary>The weapon's firing animation, only while the hero stands or walks.</summary>
    public void PlayAnim(int skillGroup)
    {
        var e = Entity;
        if (e == null || e.CurState is not (XStateDefine.XState_Idle or XStateDefine.XState_Move)) return;
        e.EngineObject?.Ator?.Play(string.Format(CultureInfo.InvariantCulture, "skill_{0}_move", skillGroup), false);
    }

    public void SetSkillCf(XAbilityExecuteSlot slot)
    {
        executeSlot = slot;
        Entity?.BillBoard?.ChangeExecuteSlotData(slot);
    }

    public override void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        base.PostUpdate(deltaTime, unscaledDeltaTime);
        var e = Entity;
        if (e == null) return;
        // Sets the world rotation, so the arrow follows the entity's facing even where the parent
        // model is turned differently.
        if (dirRoot != null && dirRoot.IsAlive) dirRoot.Xform.Rotation = e.rotation;
        if (executeSlot != null) e.BillBoard?.OnChangeCdPos(executeSlot.GetPos());
    }

    public override void OnDetachFromHost()
    {
        // An arrow already destroyed elsewhere is only forgotten, not released.
        if (dirRoot != null && dirRoot.IsAlive) XResourceLoaderMgr.Release(dirRoot, true, false);
        dirRoot = null;
        executeSlot = null;
        base.OnDetachFromHost();
    }
}
