namespace XFramework;

public partial class LobbyView
{
    /// <summary>Redraws the red dot of one bottom button (1 shop, 2 equipment, 3 challenge, 4 evolution) or, without payload, all four.</summary>
    public bool UpdateTag(XUIEventArgs? e)
    {
        if (!HasWrap) return true;
        int which = e is XCommEvent { obj: int n } ? n : e is XCommIntEvent ie ? ie.value : 0;
        bool all = which == 0 && e is not XCommEvent { obj: int } && e is not XCommIntEvent;
        // A padlocked button cannot be tapped through, so it shows no red dot until its function opens.
        if (all || which == 1) uiWrap.tag1?.SetActive(!IsLocked(uiWrap.btn1) && GetTag1Show());
        if (all || which == 2) uiWrap.tag2?.SetActive(!IsLocked(uiWrap.btn2) && GetTag2Show());
        if (all || which == 3) uiWrap.tag3?.SetActive(!IsLocked(uiWrap.btn3) && GetTag3Show());
        if (all || which == 4) uiWrap.tag4?.SetActive(!IsLocked(uiWrap.btn4) && GetTag4Show());
        return true;
    }

    public bool GetTag1Show() => LobbyRedDots.Shop(info);
    public bool GetTag2Show() => LobbyRedDots.Equipment(info, XFacade.XDocuments?.EquipsTsv);
    public bool GetTag3Show() => LobbyRedDots.Challenge(info);
    public bool GetTag4Show() => LobbyRedDots.Evolution(info, EvolveTsvData.GetInstance());
}
