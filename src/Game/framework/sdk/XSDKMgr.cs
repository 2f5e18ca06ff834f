namespace XFramework;

/// <summary>An SDK facade type of its own; nothing creates it.</summary>
public class XSDKMgr : XSDKBase
{
}
