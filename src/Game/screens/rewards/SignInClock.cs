using Platform;
using XFramework.Utility;

namespace XFramework;

/// <summary>
/// The local clock of the sign-in and event screens (replaceable in tests) and the midnight their
/// countdowns run to, taken from the date itself so no culture's date format can misread it.
/// </summary>
public static class SignInClock
{
    public static Func<DateTime> Now = () => WallClock.Now;

    internal static void Reset() => Now = () => WallClock.Now;

    /// <summary>The next local midnight after <paramref name="now"/>: tomorrow at 00:00:00.</summary>
    public static DateTime NextMidnight(DateTime now) => now.Date.AddDays(1);

    /// <summary>Time left until the next local midnight.</summary>
    public static TimeSpan UntilMidnight() { var now = Now(); return NextMidnight(now) - now; }

    /// <summary>"00"-formatted whole days and hours of a number of seconds.</summary>
    public static (string Days, string Hours) DaysHours(long seconds) =>
        ((seconds / 86400).ToString("00", System.Globalization.CultureInfo.InvariantCulture),
         (seconds % 86400 / 3600).ToString("00", System.Globalization.CultureInfo.InvariantCulture));
}

/// <summary>The reward bubbles of the claim screens: a touch anywhere but on one of their cells closes them.</summary>
public static class RewardBubbles
{
    /// <summary>The name of a bubble's reward cells.</summary>
    public const string CellName = "ObjReward";

    /// <summary>A touch is down or a key or button went down this frame.</summary>
    public static bool Touched => Controls.TouchCount > 0 || Controls.AnyKeyPressed;

    /// <summary>The UI object selected now is one of the bubble's cells.</summary>
    public static bool OnBubbleCell => UiInput.Selected is { } s && s.Name == CellName;

    /// <summary>
    /// The per-frame part shared by the screens with a reward bubble and a loading spinner: a touch away
    /// from the bubble's cells hides a shown bubble (false is returned then), and the spinner turns.
    /// </summary>
    public static bool Tick(bool bubbleShown, SceneObject? bubble, Xform? spinner)
    {
        if (bubbleShown && Touched && !OnBubbleCell)
        {
            bubble?.SetActive(false);
            bubbleShown = false;
        }
        if (spinner != null) spinner.LocalRotation *= System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, -10f * MathF.PI / 180f);
        return bubbleShown;
    }

    /// <summary>
    /// Fills a bubble: the first cell shows the first reward; further rewards reuse the extra cells
    /// made before (shown again) or get new ones beside the first, named as bubble cells; extra cells
    /// beyond the list are hidden.
    /// </summary>
    public static void Fill(Reward first, List<SceneObject> extra, IReadOnlyList<RewardInfo> infos)
    {
        if (infos.Count == 0) return;
        first.Init(infos[0], false);
        var parent = first.Xform.Parent;
        for (int k = 1; k < infos.Count; k++)
        {
            if (k - 1 < extra.Count)
            {
                extra[k - 1].Get<Reward>()?.Init(infos[k], false);
                extra[k - 1].SetActive(true);
                continue;
            }
            if (parent == null) break;
            var cell = UICells.Make<Reward>(R.Layout.RewardTip, parent);
            if (cell == null) break;
            cell.Obj.Name = CellName;
            cell.CopyLookOf(first);
            cell.Init(infos[k], false);
            extra.Add(cell.Obj);
        }
        for (int j = Math.Max(0, infos.Count - 1); j < extra.Count; j++) extra[j].SetActive(false);
    }
}
