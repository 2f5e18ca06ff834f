namespace Game.Battle.Systems;

/// <summary>What the battle context tells the spawn system about the run's monsters.</summary>
public class SpawnTbInfo
{
    public int AtkPercent;
    public int HPPercent;
    public int DefPercent;
    public int[] MonsterGroupIds = System.Array.Empty<int>();
    public int[] ExtraBossIds = System.Array.Empty<int>();
    public int[] BossIds = System.Array.Empty<int>();
    public int ResourceSpawnId;
}
