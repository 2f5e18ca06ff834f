/*
 * Selects the folder and loader used by the typed XResourceLoaderMgr.Spawn.
 */
namespace XFramework;

public enum XResourceType
{
    Empty = 0,
    Weapon = 1,
    Effect = 2,
    Model = 3,
}
