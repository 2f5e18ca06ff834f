/*
 * Drops messages and answers false to login, logout and advert calls, just as the XSDKBase methods
 * it overrides do.
 */
namespace XFramework;

/// <summary>An SDK variant with nothing behind it.</summary>
public class XIOSSDK : XSDKBase
{
    public override void OnMessgae(string msg) { }
    public override bool IsSDKLogin(string msg) => false;
    public override bool Login(string msg) => false;
    public override bool Logout(string msg) => false;
    public override bool InvokeAD(string msg) => false;
}
