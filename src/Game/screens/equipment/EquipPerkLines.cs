using Game.Battle.World;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// The perk lines of a piece, as the equipment view and the daily shop's equipment pop-up show them:
/// the first line only for a piece with five perks (a weapon, a special piece, any piece whose top quality
/// lists five), so every perk the piece can bring into battle has its line; each line's text (a locked line
/// names the perk still to come, read from the piece's top quality); unlocked lines white with a tick, locked
/// ones grey with a lock: unlocked are the perks the piece's quality applies in battle.
/// </summary>
public static class EquipPerkLines
{
    public static void Paint(UiText?[] lines, EquipsTable piece, int baseId, EquipsTsv? table)
    {
        int q = piece.Quality;
        var top = table?[EquipLevelRules.TopQualityId(baseId, q)];
        if (top != null && top.Part != piece.Part) top = null;
        bool full = EquipLevelRules.FullPerks(piece, top);
        lines[0]?.Obj.SetActive(full);
        int applied = XAttributeCommon.QualityBuffs(piece.ID, q).Count();
        for (int i = 0; i < lines.Length; i++)
        {
            var t = lines[i];
            if (t == null || (!full && i == 0)) continue;
            if (EquipLevelRules.PerkText(piece, i, top) is { } textId) t.Text = XI18nMgr.Instance[textId];
            if (q < EquipMarks.QualityMin || q > EquipMarks.QualityMax) continue;
            bool open = EquipLevelRules.PerkUnlocked(piece, i, applied, top);
            t.Color = open ? new Color(1, 1, 1, 1) : new Color(0.5f, 0.5f, 0.5f, 1);
            var icon = t.Xform.ChildCount > 1 ? t.Xform.Child(1).Obj.Get<UiImage>() : null;
            EquipMarks.Set(icon, R.Atlas.Equip, open ? "icon_yes" : "icon_lock", nativeSize: true);
        }
    }
}
