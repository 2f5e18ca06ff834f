namespace XFramework;

/// <summary>Animation style of a view's way in and out.</summary>
public enum UIAnim
{
    None = 0,
    Spring = 1,
}
