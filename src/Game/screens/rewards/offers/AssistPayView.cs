using XFramework.Utility;

namespace XFramework;

/// <summary>
/// The support gift: offered for one hour after the player has lost twice in a row in chapter 2
/// while that is the furthest chapter. The lobby shows its button while <see cref="IsShow"/> holds
/// and opens the view by itself once (<see cref="IsTip"/>).
/// </summary>
public class AssistPayView : SingletonView<AssistPayView, UIAssistPayWrap>
{
    /// <summary>How long the gift stays on offer, in seconds.</summary>
    public const double OfferSeconds = 3600;
    public const string GiftKey = "Gift_support";
    public const int FirstOpenEvent = 72;

    public override string FileName => R.Layout.AssistPayView;

    static XStatisticsDoc? Statistics => XFacade.XDocuments?.XStatisticsDoc;

    /// <summary>Whether the lobby shows the support gift's button now.</summary>
    public bool IsShow()
    {
        if ((XFacade.XDocuments?.XPlayDoc?.auxiliary ?? 0) == 1) return false;
        var db = Statistics?.db;
        if (db == null || db.Chapter2DefeatedGiftTime <= 0) return false;
        return DateTimeEx.GetCurrentTimeSecond() - db.Chapter2DefeatedGiftTime <= OfferSeconds;
    }

    /// <summary>Whether the lobby opens the view by itself: true once per record, within the hour (the flag is saved).</summary>
    public bool IsTip()
    {
        if (!IsShow()) return false;
        var db = Statistics!.db;
        if (db.Chapter2DefeatedGiftTip != 0) return false;
        db.Chapter2DefeatedGiftTip = 1;
        db.Save();
        return true;
    }

    public override void OnCreate(object[] args)
    {
        FillGift();
        uiWrap.btnClose?.Clicked.AddListener(OnClickBtnClose);
    }

    void FillGift()
    {
        Statistics?.FirstEvent(FirstOpenEvent, null);
        if (Node != null) GiftSlots.Fill(Node, GiftSlots.Pairs(GiftKey));
    }

    public void OnClickBtnClose() => Dismiss(false);
}
