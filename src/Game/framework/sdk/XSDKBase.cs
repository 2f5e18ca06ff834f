using Platform;

namespace XFramework;

/// <summary>
/// Per-platform facade of a native SDK. Every variant is empty here: queries answer false
/// and nothing reaches a native SDK. The real bridge to the device SDK is the net layer's.
/// </summary>
public class XSDKBase
{
    static XSDKBase? _xsdk;

    protected SceneObject? sdkObj;

    internal static void Reset() => _xsdk = null;

    public SceneObject? SdkObj => sdkObj;

    /// <summary>The single instance with its own kept scene object; the desktop uses the Android variant.</summary>
    public static XSDKBase Instance
    {
        get
        {
            if (_xsdk != null) return _xsdk;
            var sdk = new XAndroidSdk();
            _xsdk = sdk;
            sdk.sdkObj = SceneObject.Create(sdk.GetType().Name);
            sdk.sdkObj.KeepAcrossScenes();
            sdk.Initilize();
            return sdk;
        }
    }

    public static XSDKBase Build() => new XAndroidSdk();

    public virtual void Initilize() { }
    public virtual void OnMessgae(string msg) { }
    public virtual bool IsSDKLogin(string msg) => false;
    public virtual bool Login(string msg) => false;
    public virtual bool Logout(string msg) => false;
    public virtual bool InvokeAD(string msg) => false;
}
