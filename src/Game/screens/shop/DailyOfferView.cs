namespace XFramework;

/// <summary>
/// A daily shop offer's pop-up: the offer (argument 0, a <see cref="RewardInfo"/>) and its slot (argument 1),
/// the mask and close that dismiss it, and the buy button that buys when the balance pays the slot's
/// price and names the shortage otherwise.
/// </summary>
public abstract class DailyOfferView<TView, TWrap> : SingletonView<TView, TWrap>
    where TView : DailyOfferView<TView, TWrap>, new()
    where TWrap : UIDailyOfferWrap
{
    public RewardInfo info = new(0, 0, 0);
    public int index;

    public override void OnCreate(object[] args)
    {
        Init(args);
        uiWrap.btnMask?.Clicked.AddListener(() => Dismiss(false));
        uiWrap.btnClose?.Clicked.AddListener(() => Dismiss(false));
        uiWrap.btnBuy?.Clicked.AddListener(OnClickBtnBuy);
    }

    /// <summary>Shows the offer of the arguments.</summary>
    public abstract void Init(object[] args);

    /// <summary>Takes the offer and its slot from the arguments (an empty offer in slot 0 when they are missing).</summary>
    protected void ReadOffer(object[] args)
    {
        info = args.Length > 0 && args[0] is RewardInfo r ? r : new RewardInfo(0, 0, 0);
        index = args.Length > 1 && args[1] is int i ? i : 0;
    }

    public void OnClickBtnBuy()
    {
        var rec = XFacade.XDocuments.XPlayDoc.data;
        if (!DailyOffer.CanPay(rec, index, DailyOffer.Price(rec, index)))
        {
            DailyOffer.Short(index);
            return;
        }
        DailyOffer.Buy(index, info, () => Dismiss(false));
    }
}
