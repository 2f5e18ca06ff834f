/*
 * Shows a chest's skill and item rows on the wheel and hands out the prizes among them. Init asks
 * the drop system for the rows, which arrive with the prizes already flagged, so DrawPrizes only
 * collects the flagged ones and draws the coin bonus. FillCard raises the levels in skillGroupLv
 * as it goes, which ties a card to the ones filled before it. Grant reads rewards, so it has to
 * run before Clear drops them. Cell lookup, item icons and coin text come from BattleCoinBoxView.
 */
using System.Globalization;
using Game.Battle.Systems;
using Game.Battle.World;
using Game.Screens.Battle;
using Platform;
using XFramework.Extensions;
using XFramework.Module.DB;
using XTsv;

namespace XFramework;

/// <summary>
/// The lucky-chest wheel: the prize wheel over the chest's skill-level and item cells (the drop system marks the
/// prizes), a coin bonus by prize count, and on closing the coins, the items and the skill levels granted in that order.
/// </summary>
public class BattleLuckyChestView : PrizeWheelView<BattleLuckyChestView, UIBattleLuckyChestWrap>
{
    public sealed class CoinBoxItem
    {
        /// <summary>
        /// ID of the turntable row shown in the cell; stays 0 for a cell without a row.
        /// </summary>
        public int tbId;
        public BattleCoinBoxView.CoinBoxItem cell = null!;
    }

    public List<CoinBoxItem> coinBoxItems = new();
    public List<XDropSystem.TbInfo>? turntableTb;
    /// <summary>
    /// Level reached so far by skill group; Init takes the starting levels from the drop system and
    /// NextLevel writes each raise back.
    /// </summary>
    public Dictionary<int, int> skillGroupLv = new();
    public List<XDropSystem.TbInfo>? rewards;
    public int coinNum;
    Tween? _coinTween;
    List<BattleCoinBoxView.CoinBoxItem> cells = new();

    public override string FileName => R.Layout.BattleLuckyChestView;

    static XPlayerAttributes? Hero => Facade.XContent?.XAttributeSystem?.playerAttributes;

    protected override IReadOnlyList<BattleCoinBoxView.CoinBoxItem> WheelCells => cells;
    protected override bool Drawn => rewards != null;

    protected override void Init(object[] args)
    {
        coinNum = 0;
        isSubmit = false;
        int chestId = ViewArgs.Int(args, 0, BattleCoinBoxView.FirstKey(XFacade.XDocuments?.SkillTurntableTsv?.Data.Values.Select(r => r.Key)));
        var w = new int[5];
        for (int i = 0; i < 5; i++) w[i] = XDocuments.GetConstant($"Reel.skill.bouns.num{i + 1}.weight", 0);
        randomMaxCount = XWheelSpin.DrawPrizeCount(w);
        // Without a battle the call below is skipped and assigns nothing, so this empty map keeps
        // the levels of an earlier chest from staying on.
        skillGroupLv = new Dictionary<int, int>();
        turntableTb = Facade.XContent?.XDropSystem?.InitSkillTbs(chestId, out skillGroupLv, randomMaxCount);
        cells = BattleCoinBoxView.FindCells(uiWrap.Obj, randomMaxCount);
        coinBoxItems = cells.Select(c => new CoinBoxItem { cell = c }).ToList();
        var hero = Hero;
        for (int i = 0; turntableTb != null && i < cells.Count && i < turntableTb.Count; i++)
        {
            var info = turntableTb[i];
            coinBoxItems[i].tbId = info.tb.ID;
            if (info.tb.Type == 1)
            {
                // info.lv counts from 1 and GroupRow from 0: level 3 reads index 2. A missing row
                // or icon skips only this cell.
                if (BattleFlow.GroupRow(info.tb.ItemID, info.lv - 1) is not { } s || cells[i].icon is not { } icon) continue;
                // A skill of the hero's equipped group with two or more icons leaves the choice to
                // the hero; others show their first icon.
                if (hero != null && s.Icon.Length >= 2 && s.Group == hero.EquipSkillGroup) hero.SetSkillIcon(s, icon);
                else if (s.Icon.Length > 0) BattleCoinBoxView.SetItemIcon(icon, s.Icon[0]);
            }
            else if (XFacade.XDocuments?.ItemTsv?[info.tb.ItemID] is { } item)
            {
                BattleCoinBoxView.SetItemIcon(cells[i].icon, item.Icon);
                if (cells[i].num is { } num) num.Text = BattleCoinBoxView.CoinText(item, Facade.XContent?.XDropSystem?.boxCoinRatio ?? 1);
            }
        }
    }

    protected override List<int> DrawPrizes(out int rowCount)
    {
        if (uiWrap.txtCoinLabel != null) uiWrap.txtCoinLabel.Text = "";
        if (turntableTb == null)
        {
            // No chest rows (no battle or an unknown chest): nothing lands, and the close button still comes.
            Log.Error("BattleLuckyChestView: the chest has no cells; nothing is drawn");
            // Empty rather than null, so that Drawn turns true.
            rewards = new List<XDropSystem.TbInfo>();
            rowCount = 0;
            return PrizeCells();
        }
        rewards = turntableTb.Where(t => t.isSelect).ToList();
        // coinNum is kept for Grant whatever the flag says; the flag only decides whether the
        // label counts up to it.
        coinNum = XWheelSpin.DrawCoinBonus(XFacade.XDocuments?.SkillTurntableCoinTsv?.Data.Values ?? Enumerable.Empty<SkillTurntableCoinTable>(), randomMaxCount, out bool has);
        if (has && uiWrap.txtCoinLabel is { } label)
            _coinTween = Tweens.Text(() => label.Text, t => label.Text = t, coinNum.ToString(CultureInfo.InvariantCulture), 10, true, label);
        rowCount = turntableTb.Count;
        return PrizeCells();
    }

    protected override List<int> PrizeCells() => (rewards ?? new List<XDropSystem.TbInfo>()).Select(r => r.idx).ToList();

    protected override void OnStop()
    {
        // The tween is stopped first, or a later step of it could overwrite the final number
        // written below.
        _coinTween?.Kill();
        _coinTween = null;
        if (uiWrap.txtCoinLabel != null) uiWrap.txtCoinLabel.Text = coinNum.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The level a skill prize reaches: one above the group's level so far (a second prize of a group shows the next).</summary>
    public static int NextLevel(Dictionary<int, int> skillGroupLv, int group)
    {
        // A group at 2 gives 3, and a second prize of it 4; an unknown group starts at 1, and a
        // stored level below 0 also ends at 1.
        int lv = skillGroupLv.TryGetValue(group, out var owned) ? owned + 1 : 1;
        if (lv <= 0) lv = 1;
        skillGroupLv[group] = lv;
        return lv;
    }

    protected override void FillCard(int k, SceneObject card)
    {
        if (rewards == null) return;
        var prize = rewards[k];
        var lvMax = card.FindByName("LvMax")?.Obj;
        var lvGroup = card.FindByName("LvGroup");
        if (prize.tb.Type == 1)
        {
            // Raises the stored level, so a card must be filled just once and in the order shown;
            // a refill would show the next level up.
            int lv = NextLevel(skillGroupLv, prize.tb.ItemID);
            if (BattleFlow.GroupRow(prize.tb.ItemID, lv - 1) is not { } s) return;
            if (card.FindByName<UiImage>("Icon") is { } icon)
            {
                if (Hero is { } hero) hero.SetSkillIcon(s, icon);
                else if (s.Icon.Length > 0) BattleCoinBoxView.SetItemIcon(icon, s.Icon[0]);
            }
            if (card.FindByName<UiText>("NameLabel") is { } name) name.Text = XI18nMgr.Instance[s.Name];
            if (card.FindByName<UiText>("DescribeLabel") is { } des) des.Text = XI18nMgr.Instance[s.Des];
            // A main skill at level 6 shows the LvMax mark in place of the pips; other skills keep
            // the pips.
            bool max = s.IsMainSkill == 1 && s.Lv == 6;
            lvMax?.SetActive(max);
            lvGroup?.Obj.SetActive(!max);
            if (!max && lvGroup != null)
                for (int i = 0; i < lvGroup.ChildCount; i++)
                {
                    var pip = lvGroup.Child(i).Obj;
                    // Level 3 lights pips 0, 1 and 2.
                    bool on = i < s.Lv;
                    if (pip.Get<UiToggle>() is { } toggle) toggle.IsOn = on;
                    else pip.FindByName("On")?.Obj.SetActive(on);
                }
            return;
        }
        if (XFacade.XDocuments?.ItemTsv?[prize.tb.ItemID] is not { } item) return;
        lvMax?.SetActive(false);
        lvGroup?.Obj.SetActive(false);
        BattleCoinBoxView.SetItemIcon(card.FindByName<UiImage>("Icon"), item.Icon);
        if (card.FindByName<UiText>("NameLabel") is { } n) n.Text = XI18nMgr.Instance[item.NameId];
        if (card.FindByName<UiText>("DescribeLabel") is { } d) d.Text = XI18nMgr.Instance[item.DesId];
    }

    protected override void Grant()
    {
        var world = Facade.XContent;
        var prizes = rewards ?? new List<XDropSystem.TbInfo>();
        // The bonus is handed over even when it is 0. Repeated ids are kept in both lists below,
        // so a skill group won twice reaches XLvSystem twice.
        world?.XDropSystem?.AddItem(coinNum, XDropType.COIN);
        world?.XDropSystem?.Add(prizes.Where(p => p.tb.Type == 2).Select(p => p.tb.ItemID).ToList());
        world?.XLvSystem?.Add(prizes.Where(p => p.tb.Type == 1).Select(p => p.tb.ItemID).ToList());
    }

    protected override void Clear()
    {
        coinBoxItems = new List<CoinBoxItem>();
        cells = new List<BattleCoinBoxView.CoinBoxItem>();
        turntableTb = null;
        // Null sets Drawn back to false; coinNum is left for the next Init to reset.
        rewards = null;
        skillGroupLv = new Dictionary<int, int>();
    }
}
