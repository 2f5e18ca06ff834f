using XFramework.Module.DB;

/// <summary>A persisted record of the last login time.</summary>
public class LoginDB : XDBBase
{
    public long lastTime;
}
