using Platform;
using XFramework;

public partial class XPlayDoc
{
    bool _quitHooked;

    /// <summary>
    /// Several screens change the record without saving it; the records are saved once more
    /// when the program quits, with what the next save would have written.
    /// </summary>
    public override void OnRegisterEvent()
    {
        base.OnRegisterEvent();
        if (_quitHooked || !GameHost.HasCurrent) return;
        _quitHooked = true;
        GameHost.Current.Quitting += SaveOnQuit;
    }

    void SaveOnQuit()
    {
        if (XFacade.XUserStorage == null) return;
        data.Save();
        XFacade.XDocuments?.XStatisticsDoc?.db.Save();
    }
}
