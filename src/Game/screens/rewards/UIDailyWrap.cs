/*
 * Holds the daily sign-in's widget references and groups the numbered ones into arrays, so that
 * calling code can loop over boxes and days by index instead of naming each field.
 */
using Platform;

namespace XFramework;

/// <summary>The daily sign-in's widgets.</summary>
public class UIDailyWrap : UIBehaviourWrap
{
    [UIChild("ObjReward")] public Reward? objReward;
    public UiButton? btnMask;
    public UiButton? btnClose;
    public UiImage? imgDailyBar;
    public UiText? txtDailySchedule;
    public UiRect? transRewards;
    public UiButton? btnDailyReward0, btnDailyReward1, btnDailyReward2, btnDailyReward3, btnDailyReward4;
    public UiText? txtDay0, txtDay1, txtDay2, txtDay3, txtDay4;
    public UiRect? transDays;
    public UiButton? btnDay1, btnDay2, btnDay3, btnDay4, btnDay5, btnDay6, btnDay7;
    public UiImage? imgLight;
    [UIChild(Optional = true)] public UiRect? objClaim;
    public UiText? txtDailyUpdateCD;
    public SceneObject? rewardBubble;
    /// <summary>The gifts shown on the tiles: six day tiles, then the four cells of the day-7 tile.</summary>
    [UINotChild] public List<Reward> dailyRewards = new();

    /// <summary>
    /// Built anew on each read from the current fields, so replacing an element leaves the fields
    /// untouched; entry i pairs with entry i of BoxDays.
    /// </summary>
    public UiButton?[] Boxes => new[] { btnDailyReward0, btnDailyReward1, btnDailyReward2, btnDailyReward3, btnDailyReward4 };
    public UiText?[] BoxDays => new[] { txtDay0, txtDay1, txtDay2, txtDay3, txtDay4 };
    /// <summary>
    /// Zero-based while the field names start at 1: Days[0] is btnDay1 and Days[6] is btnDay7.
    /// </summary>
    public UiButton?[] Days => new[] { btnDay1, btnDay2, btnDay3, btnDay4, btnDay5, btnDay6, btnDay7 };
}
