using System.Globalization;
using Platform;
using XFramework.Extensions;
using XTsv;

namespace XFramework;

/// <summary>
/// One skill row of the pause and statistics views: the skill's icon, its level pips (or the max-level
/// mark) and its share of the damage dealt. The max-level mark, the damage bar and its label are optional.
/// </summary>
public class SkillItem
{
    public readonly SceneObject root;
    public readonly UiImage? icon;
    public readonly UiImage? maxLv;
    public readonly UiSlider? harmSlider;
    public readonly SceneObject? lvGroup;
    public readonly UiText? posLabel;
    public readonly List<UiToggle> lvGroups = new();

    public SkillItem(SceneObject root)
    {
        this.root = root;
        icon = root.FindByName<UiImage>("Icon");
        maxLv = root.FindByName<UiImage>("MaxLv");
        harmSlider = root.FindByName<UiSlider>("HarmSlider");
        lvGroup = root.FindByName("LvGroup")?.Obj;
        posLabel = root.FindByName<UiText>("PosLabel");
        if (lvGroup != null)
            for (int i = 0; i < lvGroup.Xform.ChildCount; i++)
                if (lvGroup.Xform.Child(i).Obj.Get<UiToggle>() is { } t) lvGroups.Add(t);
    }

    /// <summary>Shows a skill row with its damage share, or an empty row for none.</summary>
    public void SetData(SkillTable? tb, IReadOnlyDictionary<int, float> harmRatioMap, int equipSkillGroup, int equipModelType)
    {
        if (tb == null)
        {
            icon?.Obj.SetActive(false);
            maxLv?.Obj.SetActive(false);
            lvGroup?.SetActive(false);
            foreach (var t in lvGroups) t.IsOn = false;
            harmSlider?.Obj.SetActive(false);
            return;
        }
        if (icon != null)
        {
            icon.Obj.SetActive(true);
            var sprite = XFacade.XAtlasManager?.GetSprite(R.Atlas.Item, IconName(tb, equipSkillGroup, equipModelType), true);
            if (sprite != null) icon.Sprite = sprite;
        }
        SetLv(tb.Lv - 1);
        if (harmSlider != null && harmRatioMap.TryGetValue(tb.Group, out float share))
        {
            harmSlider.Value = share;
            if (posLabel != null) posLabel.Text = SharePercent(share);
        }
    }

    /// <summary>The icon of a skill: the equipment's look for the equipment's own skill group, else the first.</summary>
    public static string IconName(SkillTable tb, int equipSkillGroup, int equipModelType)
    {
        var icons = tb.Icon ?? Array.Empty<string>();
        if (icons.Length == 0) return "";
        return icons.Length > 1 && tb.Group == equipSkillGroup && equipModelType >= 0 && equipModelType < icons.Length
            ? icons[equipModelType] : icons[0];
    }

    /// <summary>A share as its floored percentage, "75%".</summary>
    public static string SharePercent(float share) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", (int)MathF.Floor(share * 100));

    /// <summary>Level pips for a 0-based level; past the last pip the max-level mark instead.</summary>
    public void SetLv(int lv)
    {
        maxLv?.Obj.SetActive(false);
        lvGroup?.SetActive(false);
        if (lv < lvGroups.Count)
        {
            lvGroup?.SetActive(true);
            for (int i = 0; i < lvGroups.Count; i++) lvGroups[i].IsOn = i <= lv;
        }
        else maxLv?.Obj.SetActive(true);
    }

    /// <summary>
    /// Damage share per skill group: its damage over the sum of all, in single precision. The sum is
    /// taken in 64 bits, so large totals never wrap; with no damage at all every share is 0.
    /// </summary>
    public static Dictionary<int, float> HarmRatio(IReadOnlyDictionary<int, long>? harmMap)
    {
        var shares = new Dictionary<int, float>();
        if (harmMap == null) return shares;
        long total = 0;
        foreach (var v in harmMap.Values) total += v;
        foreach (var (group, damage) in harmMap)
            shares[group] = total == 0 ? 0 : (float)damage / total;
        return shares;
    }

    /// <summary>
    /// Fills the rows of a pause or statistics view from the current battle: main skills into the weapon
    /// rows, the others into the supplies rows, each in slot order; spare rows are empty, extra skills unshown.
    /// </summary>
    public static void FillRows(SceneObject viewRoot, Game.Battle.World.XContent? world)
    {
        var harm = HarmRatio(world?.XCombatSystem?.HarmMap);
        var owned = world?.XEntitySystem?.Player?.Ability?.GetSkillIds() ?? new List<SkillTable>();
        var attrs = world?.XAttributeSystem?.playerAttributes;
        int group = attrs?.EquipSkillGroup ?? 0, model = attrs?.EquipModelType ?? 0;
        var main = owned.FindAll(r => r.IsMainSkill == 1);
        var other = owned.FindAll(r => r.IsMainSkill == 0);
        FillLayout(RowsOf(viewRoot, "WeaponLayout"), main, harm, group, model);
        FillLayout(RowsOf(viewRoot, "SuppliesLayout"), other, harm, group, model);
    }

    static Xform? RowsOf(SceneObject viewRoot, string name) => viewRoot.FindByName(name)?.FindChild("Layout");

    static void FillLayout(Xform? layout, List<SkillTable> rows, Dictionary<int, float> harm, int group, int model)
    {
        if (layout == null) return;
        for (int i = 0; i < layout.ChildCount; i++)
            new SkillItem(layout.Child(i).Obj).SetData(i < rows.Count ? rows[i] : null, harm, group, model);
    }
}
