using System.Numerics;
using Game.Battle.Skills;
using Platform;
using XFramework.Extensions;

namespace Game.Battle.Systems;

/// <summary>
/// The lower half for a magazine weapon: one pip per bullet left, and the reload bar only while the
/// magazine is empty.
/// </summary>
public class BulletSkillCd : SkillCd
{
    /// <summary>Spacing of the pips and the first pip's place, in world units.</summary>
    public const float PipStep = 0.15f;
    public const float PipStart = -0.45f;

    public readonly List<Xform> posList = new();
    public Xform? prefab;
    public Xform? root;
    public XBulletExecuteSlot? bulletExecuteSlot;
    public float maxCount;

    public override void Init(XBillboardComponent billboard)
    {
        var display = billboard.root;
        prefab = display?.FindByName("BulletPrefab");
        root = display?.FindByName("BulletCdRoot");
        cdBarPos = display?.FindByName<SpriteView>("CDBar");
        bg2 = display?.FindByName<SpriteView>("Bg2");
        cdBarPos?.Obj.SetActive(false);
        bg2?.Obj.SetActive(false);
    }

    /// <summary>Grows the pip row to the magazine (pips are never removed) and lays it out.</summary>
    public override void ChangeExecuteSlotData(XAbilityExecuteSlot? slot)
    {
        base.ChangeExecuteSlotData(slot);
        bulletExecuteSlot = slot as XBulletExecuteSlot;
        maxCount = bulletExecuteSlot?.MagazineCount ?? 0;
        while (posList.Count < maxCount && prefab != null && root != null)
        {
            var pip = MakePip(prefab, root);
            pip.LocalPosition = Vector3.Zero;
            pip.LocalRotation = Quaternion.Identity;
            pip.LocalScale = Vector3.One;
            pip.Obj.SetActive(true);
            posList.Add(pip);
        }
        for (int i = 0; i < posList.Count; i++) posList[i].LocalPosition = new Vector3(i * PipStep + PipStart, 0, 0);
    }

    /// <summary>A copy of the pip template under the row.</summary>
    static Xform MakePip(Xform prefab, Xform row)
    {
        var pip = SceneObject.Create(prefab.Obj.Name, row);
        var template = prefab.Obj.Get<SpriteView>();
        if (template != null)
        {
            var view = pip.Add<SpriteView>();
            view.Sprite = template.Sprite;
            view.Tint = template.Tint;
            view.Band = template.Band;
            view.Order = template.Order;
        }
        pip.Layer = prefab.Obj.Layer;
        return pip.Xform;
    }

    /// <summary>Pips for the bullets left; with an empty magazine the reload bar shows the cool-down.</summary>
    public override void SetPos(double pos)
    {
        int left = bulletExecuteSlot?.totalCount ?? 0;
        for (int i = 0; i < posList.Count; i++) posList[i].Obj.SetActive(i < left);
        if (left > 0)
        {
            cdBarPos?.Obj.SetActive(false);
            bg2?.Obj.SetActive(false);
            return;
        }
        if (cdBarPos != null) cdBarPos.Xform.LocalScale = new Vector3(bulletExecuteSlot?.GetPos() ?? 0, 1, 1);
        cdBarPos?.Obj.SetActive(true);
        bg2?.Obj.SetActive(true);
    }
}
