namespace Game.Battle.Systems;

/// <summary>What the battle context tells the drop system about the run's drops.</summary>
public class DropInfoData
{
    public int PlaceCoin;
    public int FirstCoinBox;
    public int[][] FirstExps = System.Array.Empty<int[]>();
    public int[] FiltersBoxItemType = System.Array.Empty<int>();
    public int[] BossRewardIds = System.Array.Empty<int>();
}
