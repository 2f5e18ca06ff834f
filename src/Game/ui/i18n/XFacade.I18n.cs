namespace XFramework;

/// <summary>Access point of the localisation.</summary>
public partial class XFacade
{
    /// <summary>The single localisation manager (the same instance every user reaches).</summary>
    public static XI18nMgr XI18NMgr => XI18nMgr.Instance;
}
