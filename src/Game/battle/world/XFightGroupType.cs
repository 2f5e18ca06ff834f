namespace Game.Battle.World;

/// <summary>The named fight groups; groups 3 to 6 have no names (walls are made in group 3).</summary>
public enum XFightGroupType
{
    FightEnemy = 0,
    FightRole = 1,
    FightNeutral = 2,
}
