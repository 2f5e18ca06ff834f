namespace XFramework.Module.DB;

/// <summary>Base of the records saved whole into the user storage under their class name ("XPlayerDB").</summary>
public class XDBBase
{
    /// <summary>Where records are stored: (key, record). The storage layer installs itself here; until then saving only logs.</summary>
    public static Action<string, XDBBase>? Store;

    public virtual void Save()
    {
        string key = GetType().Name;
        if (Store != null) Store(key, this);
        else if (XFramework.XFacade.XUserStorage != null) XFramework.XFacade.XUserStorage.Set(key, (object)this);
        else XFramework.XDebug.LogWarning($"{key}: no user storage yet, record not saved");
    }

    public virtual void Init() { }
}
