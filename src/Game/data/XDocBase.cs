namespace XFramework.Module.DB;

/// <summary>Base of the in-memory documents the registry creates once the tables are loaded.</summary>
public class XDocBase
{
    public virtual void OnInit() { }
    public virtual void OnRegisterEvent() { }

    public void Init()
    {
        OnInit();
        OnRegisterEvent();
    }
}
