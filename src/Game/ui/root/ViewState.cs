namespace XFramework;

/// <summary>Life state of a view: never shown (or shown again after a dismissal), listed and loaded, dismissed.</summary>
public enum ViewState
{
    NONE = 0,
    ACTIVATE = 1,
    DESTROY = 2,
}
