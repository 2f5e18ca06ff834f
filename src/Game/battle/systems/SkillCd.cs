using System.Numerics;
using Game.Battle.Skills;
using Platform;
using XFramework.Extensions;

namespace Game.Battle.Systems;

/// <summary>The lower half of the hero's display: the weapon skill's cool-down bar.</summary>
public class SkillCd
{
    public SpriteView? cdBarPos;
    public SpriteView? bg2;
    public XAbilityExecuteSlot? executeSlot;

    public virtual void Init(XBillboardComponent billboard)
    {
        cdBarPos = billboard.root?.FindByName<SpriteView>("CDBar");
        bg2 = billboard.root?.FindByName<SpriteView>("Bg2");
        cdBarPos?.Obj.SetActive(true);
        bg2?.Obj.SetActive(true);
    }

    /// <summary>The bar follows the slot's own cool-down share; the argument is not used.</summary>
    public virtual void SetPos(double pos)
    {
        if (cdBarPos == null) return;
        cdBarPos.Xform.LocalScale = new Vector3(executeSlot?.GetPos() ?? 0, 1, 1);
    }

    public virtual void ChangeExecuteSlotData(XAbilityExecuteSlot? executeSlot) => this.executeSlot = executeSlot;
}
