using XFramework.Utility;

namespace XFramework;

/// <summary>
/// Stamina recovery: one point per <see cref="RecoveryMinutes"/> below the cap, also while the game
/// is closed. The opening grant pays the time away at one point per <see cref="OpeningDivisorMinutes"/>
/// (the rest is paid by the countdown, one due point per tick, so every 10-minute step counts once).
/// </summary>
public static class StaminaRecovery
{
    /// <summary>Minutes per point, from the stamina numbers.</summary>
    public static double RecoveryMinutes => StaminaNumbers.RecoverySeconds / 60.0;
    public const int OpeningDivisorMinutes = 15;
    public const float TickSeconds = 0.1f;

    /// <summary>
    /// The clock the recovery reads: the server's clock when the login stored one, else the device's.
    /// Tests replace it.
    /// </summary>
    public static Func<DateTime> Now = ServerNow;

    internal static void Reset() => Now = ServerNow;

    static DateTime ServerNow()
    {
        var timers = XFacade.XTimerMgr;
        return timers == null ? WallClock.Now : DateTimeEx.ConvertLongToDateTime(timers.ServerTime * 1000);
    }

    /// <summary>What the opening did: the points granted and whether the countdown must start.</summary>
    public readonly record struct Opening(int Granted, bool StartCountdown, bool Full);

    /// <summary>Points granted at once for the time from the due point to now (never negative).</summary>
    public static int OpeningPoints(DateTime due, DateTime now)
    {
        var span = now - due;
        long minutes = span.Days * 1440L + span.Hours * 60L + span.Minutes;
        if (minutes <= -OpeningDivisorMinutes) return 0;
        return (int)Math.Max(0, minutes / OpeningDivisorMinutes);
    }

    /// <summary>The opening grant on the record (not saved here).</summary>
    public static Opening OpenLobby(XPlayerDB rec, DateTime now)
    {
        if (rec.power >= rec.powerMax) return new Opening(0, false, true);
        int p = OpeningPoints(rec.vitRecoveryTime, now);
        if (rec.power + p > rec.powerMax)
        {
            int granted = rec.powerMax - rec.power;
            rec.power = rec.powerMax;
            return new Opening(granted, false, true);
        }
        rec.power += p;
        rec.vitRecoveryTime = rec.vitRecoveryTime.AddMinutes(RecoveryMinutes * p);
        return new Opening(p, true, false);
    }

    /// <summary>
    /// One countdown tick: grants the due point when one is due. Returns true when the countdown must
    /// stop because stamina is at its cap. The cap is tested before a point is granted, so the
    /// countdown never lifts stamina above it.
    /// </summary>
    public static bool Tick(XPlayerDB rec, DateTime now, out bool granted)
    {
        granted = false;
        if (rec.power >= rec.powerMax) return true;
        if (now <= rec.vitRecoveryTime) return false;
        rec.power += 1;
        granted = true;
        if (rec.power >= rec.powerMax) return true;
        rec.vitRecoveryTime = rec.vitRecoveryTime.AddMinutes(RecoveryMinutes);
        return false;
    }

    /// <summary>The countdown text: minutes and seconds left to the next point (hours are not shown).</summary>
    public static string CountdownText(DateTime due, DateTime now)
    {
        var span = due - now;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}:{1:00}", span.Minutes, span.Seconds);
    }
}
