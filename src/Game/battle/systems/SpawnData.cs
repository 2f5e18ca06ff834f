using XTsv;

namespace Game.Battle.Systems;

/// <summary>One queued batch of monsters of a timetable row.</summary>
public class SpawnData
{
    public MonsterSpawnTable? tb;
    public int monsterId;
    /// <summary>Monsters still to place.</summary>
    public int count;
    public float atkPercent = 1;
    public float hpPercent = 1;
    public float defPercent = 1;
    /// <summary>The row's distance factor of the spawn positions.</summary>
    public float distance;
    public byte groupPosType;
}
