namespace XFramework.Module.DB;

/// <summary>Base of the records saved whole into the user storage under their class name ("XPlayerDB").</summary>
public class XDBBase
{
    /// <summary>Where records are stored instead of the user storage: (key, record). Tests watch saves through it.</summary>
    [MayStayEmpty("empty, a record is saved into XFacade.XUserStorage")]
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
