using System.Globalization;

namespace XFramework.Utility;

/// <summary>
/// A millisecond clock counted from the local 1970 epoch (1970-01-01 00:00 UTC as local wall-clock time,
/// with the zone's offset of that day), and the two countdown formats.
/// </summary>
public static class DateTimeEx
{
    /// <summary>The current local time; replaceable so that clock-dependent results can be checked.</summary>
    internal static Func<DateTime> Now = () => WallClock.Now;

    static DateTime LocalEpoch =>
        new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified) + TimeZoneInfo.Local.GetUtcOffset(DateTime.UnixEpoch);

    /// <summary>Milliseconds from the local epoch to dt (read as wall-clock time), rounded half to even.</summary>
    public static long ConvertDateTimeToLong(DateTime dt) =>
        (long)Math.Round((new DateTime(dt.Ticks) - LocalEpoch).TotalMilliseconds, MidpointRounding.ToEven);

    public static long GetCurrentTimeMillis() => ConvertDateTimeToLong(Now());

    /// <summary>Whole seconds of the current millisecond value, truncated.</summary>
    public static long GetCurrentTimeSecond() => GetCurrentTimeMillis() / 1000;

    public static DateTime ConvertLongToDateTime(long ms) => LocalEpoch.AddMilliseconds(ms);

    public static long GetTimeDifference(DateTime start, DateTime end) =>
        (long)Math.Round((end - start).TotalMilliseconds, MidpointRounding.ToEven);

    /// <summary>"mm:ss" countdown; minutes are not wrapped and both parts clamp at 0.</summary>
    public static string SecondToMinute(float seconds)
    {
        int m = (int)MathF.Floor(seconds / 60f);
        int s = (int)MathF.Floor(seconds - 60f * m);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", Math.Max(m, 0), Math.Max(s, 0));
    }

    /// <summary>"hh:mm:ss" clock without clamping.</summary>
    public static string SecondToTime(float seconds)
    {
        int h = (int)MathF.Floor(seconds / 3600f);
        int m = (int)MathF.Floor(seconds / 60f - 60f * h);
        int s = (int)MathF.Floor(seconds - 60f * m - 3600f * h);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", h, m, s);
    }

    /// <summary>Local midnight of that day of the current month (0 or less: today), in epoch milliseconds.</summary>
    public static long GetToDayZero(int day)
    {
        var now = Now();
        var d = new DateTime(now.Year, now.Month, day <= 0 ? now.Day : day);
        return ConvertDateTimeToLong(d);
    }

    /// <summary>True when ms falls on the current local date.</summary>
    public static bool EqualDay(long ms)
    {
        var dt = ConvertLongToDateTime(ms);
        return dt.Year == Now().Year && dt.Day == Now().Day && dt.Month == Now().Month;
    }
}
