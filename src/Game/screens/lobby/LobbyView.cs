using System.Globalization;

namespace XFramework;

/// <summary>The lobby hub: its header shows the player's level and currencies.</summary>
public class LobbyView : SingletonView<LobbyView, UILobbyWrap>
{
    public override string FileName => R.Layout.LobbyView;

    public override void OnCreate(object[] args) => Refresh();

    public override void OnRegisterEvent()
    {
        RegisterEvent(XUIEventDefine.SYNC_DATA_SUCCEEDED, _ => { Refresh(); return true; });
        RegisterEvent(XUIEventDefine.NETWORK_CHANGE, _ => { Refresh(); return true; });
    }

    void Refresh()
    {
        var rec = XFacade.XDocuments?.XPlayDoc?.data;
        if (rec == null || !HasWrap) return;
        var c = CultureInfo.InvariantCulture;
        if (uiWrap.txtLv != null) uiWrap.txtLv.Text = rec.lv.ToString(c);
        if (uiWrap.txtCoin != null) uiWrap.txtCoin.Text = rec.coin.ToString(c);
        if (uiWrap.txtDiamond != null) uiWrap.txtDiamond.Text = rec.diamond.ToString(c);
        if (uiWrap.txtVit != null) uiWrap.txtVit.Text = string.Format(c, "{0}/{1}", rec.power, rec.powerMax);
    }
}
