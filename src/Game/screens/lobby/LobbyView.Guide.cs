using System.Globalization;
using Platform;

namespace XFramework;

public partial class LobbyView
{
    public const float GuideStartDelay = 0.2f;

    /// <summary>
    /// Compares the function-open table with the guide flags: queues a notice per function opened
    /// since, the first guide pointer, and then starts the queue (the opening's last pop-up step).
    /// </summary>
    public void GuideDetection()
    {
        XDebug.Log("----->>>GuideDetection " + info.chapterLv.ToString(CultureInfo.InvariantCulture));
        guide = "";
        actions ??= new List<Action?>();
        list = new List<string>();
        var plan = LobbyGuidePlan.Build(info, XFacade.XDocuments?.FunOpenTsv, actions.Count);
        if (plan.RepairFlags || plan.FirstOpening)
        {
            if (plan.RepairFlags) LobbyGuidePlan.ApplyRepair(info);
            if (plan.FirstOpening)
            {
                info.coin = LobbyGuidePlan.FirstCoins;
                info.first = false;
                if (HasWrap && uiWrap.txtLv != null) uiWrap.txtLv.Text = Text(info.lv);
                if (HasWrap && uiWrap.txtCoin != null) uiWrap.txtCoin.Text = info.GetCoinTxt();
            }
            ReportGuides();
        }
        foreach (var step in plan.Notices) AddGuideActions(() => PlayNotice(step));
        guide = plan.Guide;
        list.AddRange(plan.Keys);
        switch (plan.Pointer)
        {
            case "evolve": AddGuideActions(() => ShowGuidePointer(uiWrap.btn4)); break;
            case "shop": AddGuideActions(() => ShowGuidePointer(uiWrap.btn1)); break;
            case "patrol":
                AddGuideActions(() =>
                {
                    if (page == MainPage) XFacade.XUIEventMgr.FireEvent(XUIEventDefine.SHOW_GUIDE, "patrol");
                    else ShowGuidePointer(uiWrap.btn5);
                });
                break;
        }
        if (plan.SPlusDraw)
        {
            AddGuideActions(() =>
            {
                LobbyUnlocks.ShowSGrade();
                info.guideDic["sPlusdraw"] = true;
                NetworkMgr.OpenSLottery();
                info.Save();
            });
        }
        else if (plan.PlayHint) AddGuideActions(() => XFacade.XUIEventMgr.FireEvent(XUIEventDefine.SHOW_PLAY_GUIDE));
        SetTimer(GuideStartDelay, () =>
        {
            if (actions is { Count: > 0 }) PlayActions(null);
        });
    }

    /// <summary>Reports the flags (not awaited) and saves the record.</summary>
    void ReportGuides()
    {
        _ = NetworkMgr.UpdateGuide();
        info.Save();
    }

    /// <summary>Shows a queued notice; a notice whose flag is set when played sets it, reports and saves.</summary>
    void PlayNotice(LobbyGuidePlan.Notice step)
    {
        ShowUnlockNotice(step.Id);
        if (LobbyGuidePlan.OnceNotices.Contains(step.Id) && !LobbyGuidePlan.Shown(info, step.Id))
        {
            info.shownNotices.Add(step.Id);
            info.Save();
        }
        if (step.FlagWhenPlayed is { } flag)
        {
            info.guideDic[flag] = true;
            ReportGuides();
        }
    }

    /// <summary>Shows the unlock notice of a function (or, below 100, of a chapter).</summary>
    public void ShowUnlockNotice(int id) => LobbyUnlocks.ShowNotice(id);

    /// <summary>Puts the guide overlay over a button; without one the queue goes on.</summary>
    public static void ShowGuidePointer(UiButton? button)
    {
        if (button?.Xform is UiRect rect) LobbyUnlocks.PointAt(rect);
        else XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAY_ACTION);
    }

    bool UnlockOrGuideVisible() => LobbyUnlocks.NoticeOrGuideVisible();

    /// <summary>A guide step was completed: the pointer moves to the next key's button.</summary>
    public bool CurrentBootEnd(XUIEventArgs? e)
    {
        if (list.Count == 0) return true;
        list.RemoveAt(0);
        if (list.Count == 0 || !HasWrap) return true;
        var button = list[0] switch
        {
            "shop" => uiWrap.btn1,
            "equip" => uiWrap.btn2,
            "patrol" or "quickPatrol" => uiWrap.btn5,
            _ => null,
        };
        if (button?.Xform is UiRect rect) LobbyUnlocks.ShowGuide(rect);
        return true;
    }

    /// <summary>A notice was closed: the bottom button of that function loses its lock icon.</summary>
    public bool NewUnlock(XUIEventArgs? e)
    {
        if (!HasWrap) return true;
        int id = e is XCommEvent { obj: int n } ? n : e is XCommIntEvent ie ? ie.value : 0;
        int index = id switch { 801 => 0, 20100 => 1, 104 => 3, 203 => 4, _ => -1 };
        if (index < 0) return true;
        SetButtonSprite(ButtonOf(index), spriteNames[index]);
        UpdateTag(null);
        return true;
    }

    /// <summary>At opening: a bottom button whose function's flag is set (the shop's: or its notice shown) shows its page icon instead of the lock.</summary>
    public void UpdateBtnShow(int index)
    {
        string? key = index switch { 0 => "shop", 1 => "equip", 3 => "mainlineChallenge", 4 => "evolve", _ => null };
        if (key == null || !(index == 0 ? LobbyGuidePlan.Announced(info, 801, key) : Flag(info.guideDic, key))) return;
        SetButtonSprite(ButtonOf(index), spriteNames[index]);
    }

    /// <summary>Queues a guide step by name: "equip" queues the equipment notice and then a pointer at the equipment button.</summary>
    public void AddGuideActions(string type)
    {
        if (type != "equip") return;
        AddGuideActions(() => ShowUnlockNotice(20100));
        AddGuideActions(() => ShowGuidePointer(uiWrap.btn2));
    }
}
