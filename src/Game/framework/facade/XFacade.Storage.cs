using XFramework.Utility;

namespace XFramework;

/// <summary>Access points of the storages.</summary>
public partial class XFacade
{
    /// <summary>The player's storage, in a file named after the device's identifier.</summary>
    public static XStorage XUserStorage { get; set; } = null!;
    /// <summary>The storage of device-wide settings (sound), in the default file.</summary>
    public static XStorage XGlobalStorage { get; set; } = null!;
}
