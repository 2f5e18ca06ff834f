using Game.Battle.World;

namespace Game.Battle.Systems;

/// <summary>Mirrors the parent entity's health onto a part.</summary>
public class XSyncHealthComponent : XComponent
{
    public static int uuID = (int)XComponentSet.SyncHealth;

    public override int ID => uuID;
}
