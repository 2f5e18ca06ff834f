namespace Game.Battle.Skills;

/// <summary>A bullet skill that fires its magazine in volleys after every cool-down.</summary>
public partial class XBulletExecuteSlot : XAbilityExecuteSlot
{
    /// <summary>Bullets still to be fired, over all queued volleys.</summary>
    public int totalCount;

    /// <summary>The magazine: volleys per execution of the bullet configuration.</summary>
    public virtual int MagazineCount => 0;
}
