using XFramework.Utility;

/// <summary>Shop state of the player record.</summary>
public class ShopInfo
{
    public List<bool> chapters = Enumerable.Repeat(false, 20).ToList();
    public DateTime tomorrow = DateTime.MinValue;
    public int today;
    public int dailyFreeNum = 3;
    public List<bool> dailyGifts = Enumerable.Repeat(false, 6).ToList();
    public bool goodFree = true;
    public bool excellentFree = true;
    public DateTime excellentCD = DateTime.MinValue;
    public List<bool> diamonds = Enumerable.Repeat(false, 6).ToList();
    public int freeCoins = 2;
    public int vitFree = 3;
    public int vitDiamond = 3;
    public List<int> gIds = new();
    public List<int> goodsIds = new();
    public List<int> goodsNums = new();
    public List<int> goodsDis = new();
    public List<int> goodsPrices = new();
    public List<int> buyNums = new();
    public int mustExcellent_S = 10;
    public int mustS = 50;
    public int mustExcellent = 10;
    public bool videoGood;
    public bool videoExcellent;

    /// <summary>The shop part of the daily reset.</summary>
    public void NewDay() => NewDay(WallClock.Now);

    public void NewDay(DateTime now)
    {
        tomorrow = now.Date.AddDays(1);
        for (int i = 0; i < dailyGifts.Count; i++) dailyGifts[i] = false;
        today = now.Day;
        goodFree = true;
        freeCoins = 2;
        vitFree = 3;
        vitDiamond = 3;
        dailyFreeNum = 3;
        gIds.Clear(); goodsIds.Clear(); goodsNums.Clear(); goodsDis.Clear(); goodsPrices.Clear(); buyNums.Clear();
    }

    /// <summary>True when the daily reset is due: another day of the month, or the start of the next day has passed.</summary>
    public bool IsNewDay(DateTime now) => now.Day != today || now >= tomorrow;
}
