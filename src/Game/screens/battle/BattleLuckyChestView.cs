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
/// The lucky-chest wheel: the coin-box wheel's spin and reveal over the chest's skill-level and item cells
/// (the drop system marks the prizes), a coin bonus by prize count, and on closing the coins, the items and
/// the skill levels granted in that order before the battle resumes.
/// </summary>
public class BattleLuckyChestView : SingletonView<BattleLuckyChestView, UIBattleLuckyChestWrap>
{
    public sealed class CoinBoxItem
    {
        public int tbId;
        public BattleCoinBoxView.CoinBoxItem cell = null!;
    }

    public int randomMaxCount;
    public List<CoinBoxItem> coinBoxItems = new();
    public List<XDropSystem.TbInfo>? turntableTb;
    public Dictionary<int, int> skillGroupLv = new();
    public bool isSubmit;
    public RoutineHandle? animCo;
    public List<XDropSystem.TbInfo>? rewards;
    public int coinNum;
    Tween? _coinTween;

    public override string FileName => R.Layout.BattleLuckyChestView;

    static XPlayerAttributes? Hero => Facade.XContent?.XAttributeSystem?.playerAttributes;

    public override void OnCreate(object[] args)
    {
        BattleFlow.Pause();
        XFacade.XMusicMgr?.PlayOrPauseMusic(false);
        XFacade.XMusicMgr?.PlayMusic(XWheelSpin.BgmMusic, true, 1, 1);
        Init(args);
        uiWrap.btnSubmitAnim?.Xform.OnClick(_ => { });
        uiWrap.btnSubmit?.Clicked.AddListener(OnClickBtnSubmit);
        uiWrap.btnSkip?.Xform.OnClick(_ => { });
        uiWrap.btnClose?.Clicked.AddListener(() => Dismiss(false));
    }

    void Init(object[] args)
    {
        coinNum = 0;
        isSubmit = false;
        int chestId = ViewArgs.Int(args, 0, BattleCoinBoxView.FirstKey(XFacade.XDocuments?.SkillTurntableTsv?.Data.Values.Select(r => r.Key)));
        var w = new int[5];
        for (int i = 0; i < 5; i++) w[i] = XDocuments.GetConstant($"Reel.skill.bouns.num{i + 1}.weight", 0);
        randomMaxCount = XWheelSpin.DrawPrizeCount(w);
        skillGroupLv = new Dictionary<int, int>();
        turntableTb = Facade.XContent?.XDropSystem?.InitSkillTbs(chestId, out skillGroupLv, randomMaxCount);
        var cells = BattleCoinBoxView.FindCells(uiWrap.Obj, randomMaxCount);
        coinBoxItems = cells.Select(c => new CoinBoxItem { cell = c }).ToList();
        var hero = Hero;
        for (int i = 0; turntableTb != null && i < cells.Count && i < turntableTb.Count; i++)
        {
            var info = turntableTb[i];
            coinBoxItems[i].tbId = info.tb.ID;
            if (info.tb.Type == 1)
            {
                if (BattleFlow.GroupRow(info.tb.ItemID, info.lv - 1) is not { } s || cells[i].icon is not { } icon) continue;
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

    void OnClickBtnSubmit()
    {
        if (!isSubmit)
        {
            BattleCoinBoxView.HideStart(uiWrap.btnSubmit);
            OnPlayStartAnim();
        }
        isSubmit = true;
    }

    void OnPlayStartAnim()
    {
        XFacade.XMusicMgr?.PlayMusic(XWheelSpin.RollMusic, true, 0.15f, 1);
        uiWrap.Obj.FindByName("FX_3_5")?.Obj.SetActive(randomMaxCount > 2);
        uiWrap.Obj.FindByName("FX_5_1")?.Obj.SetActive(randomMaxCount > 4);
        uiWrap.Obj.FindByName("FX_5_2")?.Obj.SetActive(randomMaxCount > 4);
        if (uiWrap.txtCoinLabel != null) uiWrap.txtCoinLabel.Text = "";
        if (turntableTb == null)
        {
            Log.Error("turntableTb 数据错误!");
            return;
        }
        rewards = turntableTb.Where(t => t.isSelect).ToList();
        coinNum = XWheelSpin.DrawCoinBonus(XFacade.XDocuments?.SkillTurntableCoinTsv?.Data.Values ?? Enumerable.Empty<SkillTurntableCoinTable>(), randomMaxCount, out bool has);
        if (has && uiWrap.txtCoinLabel is { } label)
            _coinTween = Tweens.Text(() => label.Text, t => label.Text = t, coinNum.ToString(CultureInfo.InvariantCulture), 10, true, label);
        var startAnimList = XWheelSpin.StartLights(turntableTb.Count, randomMaxCount);
        var schedule = XWheelSpin.Schedule(coinBoxItems.Count, startAnimList, rewards.Select(r => r.idx).ToList());
        if (rewards.Count == 0 || schedule.Count == 0)
        {
            Log.Warning($"BattleLuckyChestView: nothing to spin ({turntableTb.Count} cells, {rewards.Count} prizes)");
            OnOpenRewards();
            return;
        }
        animCo = Routines.Start(uiWrap.Obj, OnTurnAroundAnim(schedule));
    }

    IEnumerator<Wait> OnTurnAroundAnim(List<XWheelSpin.Step> schedule)
    {
        var cells = coinBoxItems.Select(c => c.cell).ToList();
        foreach (var step in schedule)
        {
            if (step.Kind == XWheelSpin.StepKind.Wait) { yield return Wait.RealSeconds(step.Seconds); continue; }
            BattleCoinBoxView.PlayStep(cells, step);
        }
        animCo = null;
        OnOpenRewards();
    }

    void OnOpenRewards()
    {
        XFacade.XMusicMgr?.StopMusic(XWheelSpin.RollMusic);
        if (rewards == null) return;
        Routines.Stop(animCo);
        animCo = null;
        _coinTween?.Kill();
        _coinTween = null;
        if (uiWrap.txtCoinLabel != null) uiWrap.txtCoinLabel.Text = coinNum.ToString(CultureInfo.InvariantCulture);
        uiWrap.btnSkip?.SetActive(false);
        foreach (var c in coinBoxItems) c.cell.fx?.SetActive(false);
        foreach (var r in rewards)
            if (r.idx < coinBoxItems.Count) coinBoxItems[r.idx].cell.selectState?.SetActive(true);
        XFacade.XMusicMgr?.PlayAudio(XWheelSpin.StopAudio(rewards.Count), 0.5f, false, 1);
        animCo = Routines.Start(uiWrap.Obj, OnRewardsInfoAnim());
    }

    IEnumerator<Wait> OnRewardsInfoAnim()
    {
        yield return Wait.RealSeconds(0.15f);
        var list = rewards ?? new List<XDropSystem.TbInfo>();
        uiWrap.tagRewardsView?.SetActive(true);
        var cards = new List<Xform>();
        WheelReveal.Cards(uiWrap.tagRewardsView, uiWrap.prefabItem, uiWrap.btnClose, list.Count, (k, card) =>
        {
            cards.Add(card.Xform);
            FillCard(card, list[k]);
        });
        WheelReveal.FlyCells(uiWrap.tagRewardsView, list.Select(r => r.idx < coinBoxItems.Count ? coinBoxItems[r.idx].cell.root : null).ToList(), cards);
    }

    /// <summary>The level a skill prize reaches: one above the group's level so far (a second prize of a group shows the next).</summary>
    public static int NextLevel(Dictionary<int, int> skillGroupLv, int group)
    {
        int lv = skillGroupLv.TryGetValue(group, out var owned) ? owned + 1 : 1;
        if (lv <= 0) lv = 1;
        skillGroupLv[group] = lv;
        return lv;
    }

    void FillCard(SceneObject card, XDropSystem.TbInfo prize)
    {
        var lvMax = card.FindByName("LvMax")?.Obj;
        var lvGroup = card.FindByName("LvGroup");
        if (prize.tb.Type == 1)
        {
            int lv = NextLevel(skillGroupLv, prize.tb.ItemID);
            if (BattleFlow.GroupRow(prize.tb.ItemID, lv - 1) is not { } s) return;
            if (card.FindByName<UiImage>("Icon") is { } icon)
            {
                if (Hero is { } hero) hero.SetSkillIcon(s, icon);
                else if (s.Icon.Length > 0) BattleCoinBoxView.SetItemIcon(icon, s.Icon[0]);
            }
            if (card.FindByName<UiText>("NameLabel") is { } name) name.Text = XI18nMgr.Instance[s.Name];
            if (card.FindByName<UiText>("DescribeLabel") is { } des) des.Text = XI18nMgr.Instance[s.Des];
            bool max = s.IsMainSkill == 1 && s.Lv == 6;
            lvMax?.SetActive(max);
            lvGroup?.Obj.SetActive(!max);
            if (!max && lvGroup != null)
                for (int i = 0; i < lvGroup.ChildCount; i++)
                {
                    var pip = lvGroup.Child(i).Obj;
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

    public override void OnDismiss()
    {
        XFacade.XMusicMgr?.PlayOrPauseMusic(true);
        XFacade.XMusicMgr?.StopMusic(XWheelSpin.BgmMusic);
        BattleFlow.Continue();
        var world = Facade.XContent;
        var prizes = rewards ?? new List<XDropSystem.TbInfo>();
        world?.XDropSystem?.AddItem(coinNum, XDropType.COIN);
        world?.XDropSystem?.Add(prizes.Where(p => p.tb.Type == 2).Select(p => p.tb.ItemID).ToList());
        world?.XLvSystem?.Add(prizes.Where(p => p.tb.Type == 1).Select(p => p.tb.ItemID).ToList());
        coinBoxItems = new List<CoinBoxItem>();
        turntableTb = null;
        animCo = null;
        rewards = null;
        skillGroupLv = new Dictionary<int, int>();
    }
}
