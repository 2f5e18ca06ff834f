namespace XFramework;

/// <summary>Where the shop page scrolls when it is entered with a section name.</summary>
public enum ShopScroll
{
    None,
    Top,
    Bottom,
    Diamonds,
    Box,
    DailyShop,
    EquipS,
}

/// <summary>One box draw the player asked for: the box id and the payment code (0 advert, 1 common key, 2 advanced key, above 2 diamonds).</summary>
public readonly record struct BoxDraw(int Box, int Consume);

/// <summary>
/// The shop page's rules apart from its widgets: section scrolls, the S-grade offer's visibility,
/// what each box button pays with, the draw's request body and bookkeeping, the cool-down texts'
/// numbers, the coin packs' bonus tags and the free claims of the daily and coin shops.
/// </summary>
public static class ShopPageRules
{
    public const int CommonBox = 101;
    public const int AdvancedBox = 201;
    public const int LargeDraw = 210;
    public const int SGiftSingle = 301;
    public const int SGiftMulti = 310;

    public const int CommonBoxPrice = 80;
    public const int LargeDrawPrice = 2680;
    public const int SGiftPrice = 300;
    public const int SGiftMultiPrice = 2680;

    /// <summary>Seconds until the next advert draw after one: 22 hours for the common box, 4 days for the advanced one.</summary>
    public const int CommonAdvertCD = 79200;
    public const int AdvancedAdvertCD = 345600;

    public const int NoAdvancedKeyText = 91000036;
    public const int NoDiamondsText = 91000037;
    public const int CooldownText = 95000122;
    public const int PriceText = 95620007, NotForSaleText = 95620006;
    public const int SGradeCountdownText = 95000151;
    public const int DailyCountdownText = 95000121;
    public const int FreeText = 95000051;
    public const int FreeCountText = 95000052;
    public const int PityExcellentText = 95000046;
    public const int PitySText = 95000047;

    /// <summary>A pack shown for its price but not sold in this version says so when tapped.</summary>
    public static void NotForSale() => HintView.Instance.Show(XI18nMgr.Instance[NotForSaleText]);

    public static readonly int[] CoinPrices = { 30, 90, 288 };

    /// <summary>Diamonds the daily shop's free slot gives.</summary>
    public const int FreeDiamonds = 30;

    /// <summary>The scroll of an entry: no argument is the top; a name picks its section; anything else stays.</summary>
    public static ShopScroll EntryScroll(object[]? args)
    {
        if (args == null || args.Length == 0) return ShopScroll.Top;
        return Convert.ToString(args[0], System.Globalization.CultureInfo.InvariantCulture) switch
        {
            "Coins" => ShopScroll.Bottom,
            "Diamonds" => ShopScroll.Diamonds,
            "Box" => ShopScroll.Box,
            "DailyShop" => ShopScroll.DailyShop,
            "Equip_S" => ShopScroll.EquipS,
            _ => ShopScroll.None,
        };
    }

    /// <summary>The S-grade section: hidden before its guide and while the countdown c lies in [-86400, 0]; below -86400 shown without a countdown.</summary>
    public static (bool Show, bool ShowCountdown, int Days, int Hours) SGrade(bool guideDone, int c)
    {
        if (!guideDone || (c >= -86400 && c <= 0)) return (false, false, 0, 0);
        if (c < -86400) return (true, false, 0, 0);
        return (true, true, c / 86400, c % 86400 / 3600);
    }

    /// <summary>
    /// What a box button does: the draw, or the hint id when the player cannot pay. While the shop guide
    /// is pending the common box is drawn as a key draw whatever the keys (the server gives the guide's draw free).
    /// Index 0 and 2 are the advert buttons, which draw only after the advert.
    /// </summary>
    public static (BoxDraw? Draw, int Hint) EquipmentButton(int index, int commonKey, int advancedKey, int diamond, bool guideDone) => index switch
    {
        0 => (new BoxDraw(CommonBox, 0), 0),
        1 when !guideDone || commonKey > 0 => (new BoxDraw(CommonBox, 1), 0),
        1 when diamond >= CommonBoxPrice => (new BoxDraw(CommonBox, CommonBoxPrice), 0),
        1 => (null, NoDiamondsText),
        2 => (new BoxDraw(AdvancedBox, 0), 0),
        3 when advancedKey > 0 => (new BoxDraw(AdvancedBox, 2), 0),
        3 => (null, NoAdvancedKeyText),
        4 when diamond >= LargeDrawPrice => (new BoxDraw(LargeDraw, LargeDrawPrice), 0),
        4 => (null, NoDiamondsText),
        _ => (null, 0),
    };

    /// <summary>The two S-grade buttons: single (300 diamonds) and multiple (2680 diamonds).</summary>
    public static (BoxDraw? Draw, int Hint) SGiftButton(int index, int diamond) => index switch
    {
        0 when diamond >= SGiftPrice => (new BoxDraw(SGiftSingle, SGiftPrice), 0),
        1 when diamond >= SGiftMultiPrice => (new BoxDraw(SGiftMulti, 0), 0),
        0 or 1 => (null, NoDiamondsText),
        _ => (null, 0),
    };

    /// <summary>The draw request's "isAd": 1 only for an advert payment of a box that has one.</summary>
    public static int IsAd(BoxDraw d) =>
        d.Consume == 0 && d.Box is not (SGiftSingle or LargeDraw or SGiftMulti) ? 1 : 0;

    /// <summary>Box kind of the reveal: 0 the common box's look, 1 the advanced one's.</summary>
    public static int RevealKind(BoxDraw d) => d.Consume switch
    {
        0 => d.Box == CommonBox ? 0 : 1,
        1 => 0,
        2 => 1,
        _ => d.Consume == CommonBoxPrice ? 0 : 1,
    };

    /// <summary>Diamonds a successful draw costs on the device.</summary>
    public static int DiamondCost(BoxDraw d) => d.Box switch
    {
        SGiftMulti or LargeDraw => LargeDrawPrice,
        _ => d.Consume > 2 ? d.Consume : 0,
    };

    /// <summary>Whether the draw's items are shown in the rewards list (many) rather than the box reveal (one).</summary>
    public static bool ShowsList(int box) => box is SGiftMulti or LargeDraw;

    /// <summary>The common box's cool-down numbers: hours and minutes.</summary>
    public static (int A, int B) CommonCooldown(int seconds) => (seconds / 3600, seconds % 3600 / 60);

    /// <summary>The advanced box's cool-down numbers: days and hours from a day on, else hours and minutes.</summary>
    public static (int A, int B) AdvancedCooldown(int seconds) =>
        seconds >= 86400 ? (seconds / 86400, seconds / 3600 % 24) : (seconds / 3600, seconds % 3600 / 60);

    /// <summary>The bonus coins a month card's factor stands for on a pack of n coins, to the nearest whole (ties to even).</summary>
    public static int BonusCoins(float patrolAdd, int n)
    {
        float extra = patrolAdd * n - n;
        return (int)MathF.Round(extra, MidpointRounding.ToEven);
    }

    /// <summary>A discount figure as its tag shows it: the figure times 10.</summary>
    public static int DiscountPercent(int dis) => dis * 10;

    /// <summary>After a free-diamond claim: the claims left, whether the slot closes for the day (and the red dot is redrawn).</summary>
    public static (int Left, bool Closed) AfterFreeDiamond(int dailyFreeNum)
    {
        int left = Math.Max(0, dailyFreeNum - 1);
        return (left, dailyFreeNum == 1);
    }

    /// <summary>Whether the free-diamond claim needs an advert first (every claim but the day's first).</summary>
    public static bool FreeDiamondNeedsAdvert(int dailyFreeNum) => dailyFreeNum != 3;

    /// <summary>The coin shop's free button by the claims left: 2 no advert mark, 1 with the mark, 0 hidden.</summary>
    public static (bool Shown, bool AdvertMark) FreeCoinButton(int freeCoins) => freeCoins switch
    {
        >= 2 => (true, false),
        1 => (true, true),
        _ => (false, false),
    };

    /// <summary>The daily countdown's hours and minutes; a reset time already passed reads 0:00 until the shop refreshes.</summary>
    public static (int Hours, int Minutes) DailyCountdown(DateTime tomorrow, DateTime now)
    {
        var span = tomorrow - now;
        if (span < TimeSpan.Zero) span = TimeSpan.Zero;
        return (span.Hours, span.Minutes);
    }

    /// <summary>The daily-shop pop-up a slot opens: 1, 3, 4 the goods view, 2, 5 the equipment view; 0 claims directly; null nothing.</summary>
    public static string? DailySlotView(int index) => index switch
    {
        1 or 3 or 4 => LobbyScreens.DailyGoodsView,
        2 or 5 => LobbyScreens.DailyEquipView,
        _ => null,
    };
}
