/*
 * Holds the shared manager references in static properties, which read as null until start-up code
 * assigns them.
 */
namespace XFramework;

/// <summary>Access points of the resource managers.</summary>
public partial class XFacade
{
    public static XPoolManager XPoolManager { get; set; } = null!;
    public static XResourceLoaderMgr XResourceLoaderMgr { get; set; } = null!;
    public static XAtlasManager XAtlasManager { get; set; } = null!;
}
