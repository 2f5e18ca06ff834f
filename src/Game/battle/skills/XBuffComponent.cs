using Game.Battle.World;

namespace Game.Battle.Skills;

/// <summary>The entity's buffs and the listeners of the buff trigger events.</summary>
public class XBuffComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Buff;

    public override int ID => uuID;

    /// <summary>Calls every listener of the key with the arguments.</summary>
    public virtual void OnTrigger(int key, params object[] args) { }
}
