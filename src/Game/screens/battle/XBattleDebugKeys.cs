using Game.Battle.World;
using Platform;
using XTsv;

namespace XFramework;

/// <summary>
/// Keys for trying the battle screens, only in a run started with "--debug": F6 gains a run level and
/// opens the skill choice (with a stand-in offer of next levels while the run-level system draws none),
/// F7 wins the battle, F8 loses it, F9 drops a lucky chest beside the hero. Lives on the battle view's layout.
/// </summary>
public class XBattleDebugKeys : Comp, IFrame
{
    /// <summary>Whether the keys answer; off unless the run was started with "--debug".</summary>
    public static bool KeysOn;

    internal static void Reset() => KeysOn = false;

    public void Frame()
    {
        if (!KeysOn) return;
        var world = Facade.XContent;
        if (world == null || !world.IsEnable) return;
        if (Controls.KeyPressed(Key.F6)) LevelUp(world);
        else if (Controls.KeyPressed(Key.F7)) world.OnGameSettlement(true);
        else if (Controls.KeyPressed(Key.F8)) world.OnGameSettlement(false);
        else if (Controls.KeyPressed(Key.F9)) DropLuckyChest(world);
    }

    /// <summary>A lucky chest on the ground just above the hero, who picks it up and opens its wheel.</summary>
    public static void DropLuckyChest(XContent world)
    {
        var hero = world.XEntitySystem?.Player?.EngineObject?.Position ?? System.Numerics.Vector3.Zero;
        world.XDropSystem?.Add(LuckyChestItem, hero + new System.Numerics.Vector3(0, 1, 0));
    }

    /// <summary>The item of the first lucky chest.</summary>
    public const int LuckyChestItem = 1301;

    /// <summary>One run level more and the skill choice, as a level-up brings.</summary>
    public static void LevelUp(XContent world)
    {
        var lv = world.XLvSystem;
        lv.heroLv += 1;
        lv.exp = 0;
        XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.GAME_CHANGE_LV);
        var offers = lv.GetSelectSkills();
        if (offers is not { Count: > 0 }) offers = StandInOffer(world);
        if (offers.Count > 0) XBattleScreens.ShowSelectSkill?.Invoke(offers);
    }

    /// <summary>Up to three skills: the next level of owned ones, then new ones at level 1, in table order.</summary>
    public static List<SkillTable> StandInOffer(XContent world, int count = 3)
    {
        var offers = new List<SkillTable>();
        var owned = world.XEntitySystem?.Player?.Ability?.GetSkillIds() ?? new List<SkillTable>();
        foreach (var row in owned)
            if (offers.Count < count && BattleFlow.GroupRow(row.Group, row.Lv) is { } next) offers.Add(next);
        var tsv = XFacade.XDocuments?.SkillTsv;
        if (tsv == null) return offers;
        var seen = new HashSet<int>(owned.Select(r => r.Group));
        foreach (var row in tsv.Data.Values)
        {
            if (offers.Count >= count) break;
            if (row.Group <= 0 || row.Lv != 1 || row.IsMainSkill == 1 || !seen.Add(row.Group)) continue;
            offers.Add(row);
        }
        return offers;
    }
}
