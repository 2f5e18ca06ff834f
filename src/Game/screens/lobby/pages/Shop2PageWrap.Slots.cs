/*
 * Draws the worn set from the record and plays the hero preview; it does not change the record.
 * UpdateEquipPart walks slots 0 to 5, looks up each worn piece's table row and paints either its
 * marks or the empty look, then computes the totals. The slot number is the shared key: it indexes
 * the buttons, the mark lists, the empty icons and equipMap, so all of them must keep the same
 * order. UpdateHeroAnimation is called separately, when the page is created and when the worn set
 * changes.
 */
using System.Globalization;
using Game.Battle.World;
using Platform;
using XFramework.Utility;

namespace XFramework;

/// <summary>The equipment page's worn-slot panel: six slots with marks and level-up arrows, the totals and the hero preview.</summary>
public partial class Shop2PageWrap
{
    public UiButton? btnWeapon;
    public UiButton? btnArmor;
    public UiButton? btnNecklace;
    public UiButton? btnBelt;
    public UiButton? btnGlove;
    public UiButton? btnShoe;
    /// <summary>Per slot (weapon, armor, necklace, belt, glove, shoe): the quality tag (imgTag_X), icon (imgIcon_X), level (txtLv_X) and S badge (objS_X).</summary>
    public List<UiImage> slotTags = new();
    public List<UiImage> slotIcons = new();
    public List<UiText> slotLvs = new();
    public List<SceneObject> slotBadges = new();
    public List<SceneObject> arrows = new();
    public List<SceneObject> sObjs = new();
    public List<SceneObject> qualityObjs = new();
    public List<UiImage> qualityTags = new();
    public List<UiText> qualityLvs = new();
    public UiText? txtAtk;
    public UiText? txtHP;
    public HeroPreview? hero;
    /// <summary>
    /// Refilled by every UpdateEquipPart, so it mirrors equipMap only as of the last redraw.
    /// </summary>
    public readonly List<EquipInfo> wearingEquips = new();

    static readonly string[] EmptySlotIcons = { "weapon_big", "armor_big", "necklace_big", "belt_big", "glove_big", "shoe_big" };

    /// <summary>
    /// The order is the slot order used as the equipMap key, and OnCreate derives each button's
    /// slot from its position here. A new array is built on every read, so callers keep it in a
    /// local.
    /// </summary>
    UiButton?[] SlotButtons => new[] { btnWeapon, btnArmor, btnNecklace, btnBelt, btnGlove, btnShoe };

    /// <summary>
    /// Gives null for an index past the end, so a panel with fewer marks than slots skips them
    /// instead of throwing.
    /// </summary>
    static T? At<T>(List<T> list, int i) where T : class => i < list.Count ? list[i] : null;

    /// <summary>Redraws the six slots and the totals from the record.</summary>
    public void UpdateEquipPart()
    {
        var rec = info ?? Play.data;
        var docs = Docs;
        var buttons = SlotButtons;
        for (int s = 0; s < 6; s++)
        {
            // Both marks start hidden on every redraw, so one left by the previous piece cannot
            // survive a change; the worn branch below handles them again.
            At(sObjs, s)?.SetActive(false);
            At(qualityObjs, s)?.SetActive(false);
            var frame = buttons[s]?.Obj.Get<UiImage>();
            var worn = rec.equipMap.TryGetValue((byte)s, out var w) ? w : null;
            // A worn piece whose id has no table row is drawn as an empty slot, because its
            // quality, badge and icons cannot be looked up.
            var row = worn == null ? null : docs.EquipsTsv[worn.cfId];
            if (worn != null && row != null)
            {
                var lv = At(slotLvs, s);
                if (lv != null)
                {
                    lv.Text = string.Format(CultureInfo.InvariantCulture, "lv.{0}", worn.lv);
                    lv.Obj.SetActive(true);
                }
                At(slotBadges, s)?.SetActive(row.Issp == 1);
                EquipMarks.PaintIcon(worn.cfId, At(slotIcons, s));
                var tag = At(slotTags, s);
                tag?.Obj.SetActive(true);
                EquipMarks.PaintFrames(row.Quality, tag, frame);
                EquipMarks.PaintPlate(row.Quality, At(qualityObjs, s), At(qualityTags, s), At(qualityLvs, s));
                // Recomputed on each redraw from the piece, the record and the level-up cost
                // table, so the arrow is only as fresh as the last call.
                At(arrows, s)?.SetActive(EquipBagRules.CanLevelUp(worn, s, rec, docs.EquipsTsv, docs.EquipLvUpConsumeTsv));
                if (row.Issp == 1) At(sObjs, s)?.SetActive(true);
            }
            else
            {
                At(arrows, s)?.SetActive(false);
                // An emptied slot shows no S badge, whatever was worn there before.
                At(slotBadges, s)?.SetActive(false);
                EquipMarks.Set(At(slotIcons, s), R.Atlas.Equip, EmptySlotIcons[s]);
                At(slotTags, s)?.Obj.SetActive(false);
                At(slotLvs, s)?.Obj.SetActive(false);
                EquipMarks.Set(frame, R.Atlas.Equip, "tu_wuse");
            }
        }
        // The totals use the worn pieces together with the record's two evolution levels. Entry 0
        // is shown as attack and entry 1 as HP; a shorter result leaves the matching text as it
        // was.
        wearingEquips.Clear();
        wearingEquips.AddRange(rec.equipMap.Values);
        var totals = XAttributeCommon.GetAttributes(wearingEquips.ToArray(), rec.comEvolutionLv, rec.keyEvolutionLv);
        if (txtAtk != null && totals.Length > 0) txtAtk.Text = totals[0].ToString(CultureInfo.InvariantCulture);
        if (txtHP != null && totals.Length > 1) txtHP.Text = totals[1].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Dresses the preview in a weapon (-100: none); with <paramref name="change"/> the weapon's appearance plays before its idle.</summary>
    public void UpdateHeroAnimation(int id, bool change)
    {
        if (hero == null) return;
        // -100 stands for no weapon and skips the table lookup; Dress then receives null.
        var row = id == -100 ? null : Docs.EquipsTsv[id];
        if (!change)
        {
            hero.Dress(row);
            return;
        }
        // With a replay asked for but no weapon row, the preview is left as it is.
        if (row == null) return;
        float delay = EquipBagRules.AppearanceDelay(row.Group);
        var skin = EquipBagRules.SkinOf(row);
        XDebug.Log("UpdateHeroAnimation skin ", skin);
        hero.SetSkin(skin);
        hero.ResetToSetupPose();
        var appear = string.Format(CultureInfo.InvariantCulture, "skillbig_{0}_chuxian", row.Group);
        // A weapon group without an appearance animation keeps the new skin in its setup pose, and
        // no idle is queued.
        if (!hero.HasAnimation(appear)) return;
        hero.SetAnimation(0, appear, false);
        // Cancels the delay still pending from an earlier weapon; otherwise its idle would start
        // in the middle of this appearance.
        Tweens.KillOf(hero.Xform);
        var idle = string.Format(CultureInfo.InvariantCulture, "skillbig_{0}_idle", row.Group);
        // The idle loops once the group's delay is over. For group 3, "skillbig_3_chuxian" plays
        // once and "skillbig_3_idle" follows on the same track.
        hero.Xform.DoDelay(delay).Then(() => hero.SetAnimation(0, idle, true));
    }
}
