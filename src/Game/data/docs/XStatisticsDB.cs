using XFramework.Module.DB;

/// <summary>Counters of the analytics front, saved under "XStatisticsDB".</summary>
public class XStatisticsDB : XDBBase
{
    public int PlayCount;
    public int ReviveCount;
    public int Chapter2DefeatedCount;
    public double Chapter2DefeatedGiftTime;
    public double Chapter2DefeatedGiftTip;
    public List<int> eventLog = new();
}
