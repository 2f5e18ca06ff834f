namespace XFramework;

/// <summary>A view that does something of its own on the back key (Esc) instead of being dismissed.</summary>
public interface IBackKeyHandler
{
    /// <summary>True when the key was used.</summary>
    bool OnBackKey();
}
