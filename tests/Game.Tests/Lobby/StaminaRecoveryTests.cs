/*
 * Tests the stamina rules on a bare record with a fixed clock, without a lobby. Recover plays what
 * happens on return: OpenLobby grants a first share at once, then Tick hands out the rest until it
 * reports the end. The cases compare the final power, the countdown state and the time left.
 */
using XFramework;

namespace Game.Tests.Lobby;

public class StaminaRecoveryTests
{
    static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0);

    /// <summary>Runs the opening, then countdown ticks 0.1 s apart until it stops or a second has gone.</summary>
    static (XPlayerDB rec, bool countdown) Recover(int power, int max, TimeSpan away)
    {
        var rec = new XPlayerDB { power = power, powerMax = max, vitRecoveryTime = Now - away };
        var opening = StaminaRecovery.OpenLobby(rec, Now);
        bool running = opening.StartCountdown;
        // A true result from Tick ends the countdown. Ten ticks are enough for the at most five
        // points that the cases leave to it.
        for (int i = 0; i < 10 && running; i++)
            if (StaminaRecovery.Tick(rec, Now.AddSeconds(i * 0.1), out _)) running = false;
        return (rec, running);
    }

    /// <summary>
    /// The time away counts from the due time. At 14 minutes, points fell due 14 and 4 minutes ago,
    /// so two are granted and the next is 6 minutes off.
    /// </summary>
    public static TheoryData<string, int, int, double, int, bool, double> Cases => new()
    {
        // case, power, cap, minutes away, power after, countdown still running, minutes to the next point (NaN: not checked)
        { "2 h 5 min away: 8 at once, 5 more from the countdown", 10, 30, 125, 23, true, 5 },
        { "28 of 30, 2 h away: capped at once, no countdown", 28, 30, 120, 30, false, double.NaN },
        { "25 of 30, 75 min away: reaches the cap and never passes it", 25, 30, 75, 30, false, double.NaN },
        { "14 min away: two due points, about 6 min left", 10, 30, 14, 12, true, 6 },
        { "at the cap nothing happens", 30, 30, 500, 30, false, double.NaN },
        { "clock set back: nothing granted, the countdown waits", 10, 30, -40, 10, true, 40 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Time_away_and_the_countdown_give_one_point_per_ten_minutes_up_to_the_cap(string name, int power, int max, double minutes, int after, bool running, double left)
    {
        var (rec, countdown) = Recover(power, max, TimeSpan.FromMinutes(minutes));
        Assert.True(after == rec.power, $"{name}: power {rec.power}");
        Assert.Equal(running, countdown);
        if (!double.IsNaN(left)) Assert.Equal(left, (rec.vitRecoveryTime - Now).TotalMinutes, 3);
    }

    [Fact]
    public void The_capped_opening_keeps_the_old_due_time_and_the_opening_grant_is_never_negative()
    {
        var (rec, _) = Recover(28, 30, TimeSpan.FromHours(2));
        Assert.Equal(Now.AddHours(-2), rec.vitRecoveryTime);
        // The due time is still 20 minutes ahead, so the grant stops at 0.
        Assert.Equal(0, StaminaRecovery.OpeningPoints(Now, Now.AddMinutes(-20)));
        // 65 minutes and 7 seconds show as 05:07: whole hours are dropped from the text.
        Assert.Equal("05:07", StaminaRecovery.CountdownText(Now.AddMinutes(65).AddSeconds(7), Now));
    }
}
