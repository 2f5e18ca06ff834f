/*
 * Carries drops from the ground into the hero and manages the visuals around them. Add puts a drop
 * in dropList; LogicUpdate scans that list by distance and AddMoveQueue shifts a drop in reach to
 * moveDrop, where Update flies it until it arrives and its pickup is applied. Gem flashes come
 * from a small fixed set that CreateFlashes must fill first, and PostUpdate hides them again. Box
 * arrows are tied to a drop by its transform, so they have to be removed while the drop still
 * holds one.
 */
using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Drops on the ground: the pickup radius, the hop and flight to the hero, gem flashes, box arrows, the off-screen discard.</summary>
public partial class XDropSystem
{
    public const float CHECK_MOVE_TICK_MAX = 0.1f;
    public const float RECYCLE_TICK_MAX = 2f;
    public const float EX_FLASH_TIME_MAX = 0.25f;
    public const string FlashEffect = "FX_FightExp";

    /// <summary>One gem-pickup flash.</summary>
    public class ExflashFxItem
    {
        public Xform? fx;
        /// <summary>
        /// Seconds the flash stays on; PostUpdate counts it down, and an inactive fx object marks
        /// the slot as free.
        /// </summary>
        public float exflashTime;
    }

    public float checkMoveTick;
    public float recycleTick;
    public ExflashFxItem[] exflashFx = [];
    public readonly List<BoxIndicator> boxIndicator = new();

    /// <summary>
    /// Falls back to the world origin while there is no hero object.
    /// </summary>
    Vector3 HeroPos => player?.EngineObject?.Position ?? Vector3.Zero;

    /// <summary>A new drop on the ground (the caller places it); boxes get a border arrow.</summary>
    public XDropItem Add(string resPath, string? iconPath, int id, XDropType type, int value, float scale)
    {
        var item = XDropItem.Create(resPath, iconPath, id, type, value, scale);
        // Pickup reaches the sound and the reward through this reference, and Recycle clears it,
        // so it is set anew for each drop taken from the pool.
        item.system = this;
        dropList.Add(item);
        if (type is XDropType.SKILL_BOX or XDropType.COIN_BOX) AddDropBox(item);
        return item;
    }

    public XDropItem Add(string? iconPath, XDropType type, int value) => Add(XDropItem.COMMON_PATH, iconPath, 0, type, value, 0.625f);

    /// <summary>The pickup radius grows with the hero's pickup bonus (called when the hero gains a skill).</summary>
    public void OnChange()
    {
        // A GrabScope of 2 with a bonus of 0.5 gives a radius of 3; without player data the old
        // radius stays.
        if (playerData != null) radius = playerData.GrabScope * (1 + playerData.PickupScopePercent);
    }

    public virtual void LogicUpdate(float deltaTime, float unscaledDeltaTime)
    {
        checkMoveTick += deltaTime;
        if (checkMoveTick > CHECK_MOVE_TICK_MAX)
        {
            checkMoveTick = 0;
            var h = HeroPos;
            float r2 = radius * radius;
            // Runs backwards because AddMoveQueue removes entry i, which leaves the lower indices
            // valid.
            for (int i = dropList.Count - 1; i >= 0; i--)
            {
                if (i >= dropList.Count) continue;
                var d = dropList[i];
                if (d.pickState != 0) continue;
                var p = d.Position;
                float dx = h.X - p.X, dy = h.Y - p.Y;
                // Compares squares in the ground plane, ignoring Z; a drop exactly on the radius
                // stays, and a radius of 0 collects nothing.
                if (dx * dx + dy * dy < r2) AddMoveQueue(i);
            }
        }
        RecycleDrop(deltaTime);
    }

    public virtual void Update(float deltaTime, float unscaledDeltaTime)
    {
        // Read anew each frame, so a drop in its second flight phase homes in on a moving hero.
        var h = HeroPos;
        int n = moveDrop.Count;
        for (int i = n - 1; i >= 0; i--)
        {
            // Covers a pickup that shortens the list by more than its own entry.
            if (i >= moveDrop.Count) continue;
            var d = moveDrop[i];
            if (!d.Translate(h, deltaTime)) continue;
            // Leaves the list before Pickup, which returns the drop to the pool; a later removal
            // could hit a drop already reused.
            moveDrop.RemoveAt(i);
            d.Pickup();
        }
    }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime)
    {
        foreach (var f in exflashFx)
        {
            // The hiding waits for the call after the timer runs out: with steps of 0.1 s, 0.25
            // goes to 0.15, 0.05 and -0.05, and the fourth call hides the flash.
            if (f.exflashTime > 0) f.exflashTime -= deltaTime;
            else if (f.fx != null && f.fx.Obj.IsAlive && f.fx.Obj.Active)
            {
                f.fx.Position = XPoolManager.HIDE_POS;
                f.fx.Obj.SetActive(false);
            }
        }
        OpenPostReward();
    }

    /// <summary>Ground drop <paramref name="i"/> starts its flight (a gem with a flash when one is free).</summary>
    public void AddMoveQueue(int i)
    {
        var d = dropList[i];
        if (d.type == XDropType.EXP)
        {
            // With all flashes busy the gem simply flies without one.
            foreach (var f in exflashFx)
            {
                if (f.fx == null || !f.fx.Obj.IsAlive || f.fx.Obj.Active) continue;
                f.exflashTime = EX_FLASH_TIME_MAX;
                f.fx.Position = d.Position;
                f.fx.Obj.SetActive(true);
                break;
            }
        }
        d.OnPick(HeroPos);
        moveDrop.Add(d);
        // Done before the flight ends, since recycling the drop nulls the transform that
        // identifies its arrow.
        RemoveDropBox(d);
        dropList.RemoveAt(i);
    }

    /// <summary>Every 2 s, with more than 1000 drops on the ground, the off-screen ones other than boxes go.</summary>
    public void RecycleDrop(float deltaTime)
    {
        recycleTick += deltaTime;
        if (recycleTick <= RECYCLE_TICK_MAX) return;
        recycleTick = 0;
        if (!CheckIsMaxDrop()) return;
        for (int i = dropList.Count - 1; i >= 0; i--)
        {
            var d = dropList[i];
            // Boxes stay, so no arrow loses its target here; a drop without a sprite counts as not
            // visible and goes.
            if (d.type is XDropType.SKILL_BOX or XDropType.COIN_BOX || d.IsVisible()) continue;
            dropList.RemoveAt(i);
            d.Recycle();
        }
    }

    /// <summary>A border arrow for a box on the ground, under the heads-up display's tip area.</summary>
    public void AddDropBox(XDropItem item)
    {
        if (item.Transform == null) return;
        var view = XResourceLoaderMgr.SpawnUI(R.Widget.BoxTipView, null);
        var indicator = view?.Get<BoxIndicator>();
        if (view == null || indicator == null) return;
        // Holds the transform instead of a position, because Add runs before the caller places the
        // drop.
        indicator.target = item.Transform;
        indicator.targetRenderer = item.spriteRenderer;
        indicator.origin = player?.EngineObject?.Transform;
        indicator.camera = content.XSceneSystem?.EngineCamera ?? Camera2D.Main;
        indicator.Enabled = true;
        var parent = XBattleScreens.TipLayout?.Invoke() ?? XFacade.XResourceLoaderMgr?.HealthRoot;
        if (parent != null) view.Xform.SetParent(parent, keepWorld: false);
        // Reset after parenting, as these values are relative to the new parent.
        view.Xform.LocalPosition = Vector3.Zero;
        view.Xform.LocalRotation = Quaternion.Identity;
        view.Xform.LocalScale = Vector3.One;
        indicator.Init();
        boxIndicator.Add(indicator);
    }

    public void RemoveDropBox(XDropItem item)
    {
        if (item.type is not (XDropType.SKILL_BOX or XDropType.COIN_BOX) || item.Transform == null) return;
        for (int i = boxIndicator.Count - 1; i >= 0; i--)
        {
            var b = boxIndicator[i];
            if (b.target != item.Transform) continue;
            // References are cleared before the release so the released view no longer points at
            // this drop.
            b.target = null;
            b.targetRenderer = null;
            b.Enabled = false;
            if (b.Obj.IsAlive) XResourceLoaderMgr.Release(b.Obj, true, false);
            boxIndicator.RemoveAt(i);
        }
    }

    void ClearIndicators()
    {
        foreach (var b in boxIndicator)
        {
            b.target = null;
            b.targetRenderer = null;
            // Destroys the views outright, unlike RemoveDropBox, which hands them back to the
            // loader.
            if (b.Obj.IsAlive) SceneObject.Destroy(b.Obj);
        }
        boxIndicator.Clear();
    }

    void CreateFlashes()
    {
        exflashFx = new ExflashFxItem[3];
        for (int i = 0; i < exflashFx.Length; i++)
        {
            var fx = XResourceLoaderMgr.SpawnEffect(FlashEffect, null, false);
            if (fx != null)
            {
                fx.Xform.Position = XPoolManager.HIDE_POS;
                fx.SetActive(false);
            }
            // A failed spawn still fills its slot with a null fx, which the loops over the array
            // skip.
            exflashFx[i] = new ExflashFxItem { fx = fx?.Xform };
        }
    }

    void ClearFlashes()
    {
        foreach (var f in exflashFx)
            if (f.fx != null && f.fx.Obj.IsAlive) XResourceLoaderMgr.Release(f.fx.Obj, true, false);
        exflashFx = [];
    }
}
