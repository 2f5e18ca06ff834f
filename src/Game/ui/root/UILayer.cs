namespace XFramework;

/// <summary>The view layers, bottom to top; the value order is the drawing order.</summary>
public enum UILayer
{
    SCENE = 100,
    UI = 101,
    MAIN = 102,
    POP = 103,
    LOADING = 104,
    TIP = 105,
}
