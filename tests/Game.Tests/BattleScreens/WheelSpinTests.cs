/*
 * Checks the rules behind the prize wheels without showing a view: weighted draws, the timed list
 * of light steps, the stop sound, the card layout and the coin bonus. ScriptedRandom supplies the
 * rolls in order while it is in scope, so each draw has one known result. The expected step counts
 * and times follow from the number of cells and prizes.
 */
using Game.Tests.Framework;
using XTsv;
using static Game.Screens.Battle.XWheelSpin;

namespace Game.Tests.BattleScreens;

public class WheelSpinTests
{
    [Theory]
    // r = 0 and r = 1 both go to the first positive weight of (1,0,0,0,1)
    [InlineData(new[] { 1, 0, 0, 0, 1 }, 0, 1)]
    [InlineData(new[] { 1, 0, 0, 0, 1 }, 1, 1)]
    // (2,3): r 0..2 -> count 1, r 3..4 -> count 2; boundary r = 2 still the first weight
    [InlineData(new[] { 2, 3, 0, 0, 0 }, 2, 1)]
    [InlineData(new[] { 2, 3, 0, 0, 0 }, 3, 2)]
    [InlineData(new[] { 0, 0, 0, 0, 4 }, 3, 5)]
    // every weight 0: no prize count, the wheel has nothing to spin
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 0, 0)]
    public void Prize_count_follows_the_running_sums(int[] weights, int r, int expected)
    {
        using var _ = new ScriptedRandom(r);
        // The roll goes to the first weight whose running sum reaches it, and the count is that
        // position plus one. For (2,3) the sums are 2 and 5, so 2 gives one prize and 3 gives two.
        Assert.Equal(expected, DrawPrizeCount(weights));
    }

    [Fact]
    public void Draw_takes_each_row_once_and_stops_at_rows_without_weight()
    {
        using (new ScriptedRandom(6, 0))
            // pool (1,4,3): r=6 -> row 2 (1+4 < 6 <= 8); pool (1,4): r=0 -> row 0
            Assert.Equal(new[] { 2, 0 }, DrawWithoutRepetition(new[] { 1, 4, 3 }, 2));
        using (new ScriptedRandom(0, 0, 0))
            // fewer rows than prizes: every row once, then the draw ends
            Assert.Equal(new[] { 0, 1 }, DrawWithoutRepetition(new[] { 1, 1 }, 5));
        using (new ScriptedRandom(0))
            // the weighted row goes, the rest weigh 0: the prize already drawn is kept
            Assert.Equal(new[] { 1 }, DrawWithoutRepetition(new[] { 0, 2, 0 }, 3));
        // With no weight at all, or no rows, the result is an empty list rather than an error.
        Assert.Empty(DrawWithoutRepetition(new[] { 0, 0 }, 2));
        Assert.Empty(DrawWithoutRepetition(Array.Empty<int>(), 3));
    }

    [Theory]
    [InlineData(16, 2, new[] { 0, 8 })]
    [InlineData(16, 3, new[] { 0, 5, 10 })]
    [InlineData(16, 5, new[] { 0, 3, 6, 9, 12 })]
    [InlineData(3, 5, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(0, 3, new int[0])]
    [InlineData(16, 0, new int[0])]
    public void Start_lights_step_through_the_rows(int rows, int prizes, int[] expected) =>
        Assert.Equal(expected, StartLights(rows, prizes));

    [Fact]
    public void Schedule_of_sixteen_cells_and_two_prizes()
    {
        var steps = Schedule(16, StartLights(16, 2), new[] { 3, 3 });
        float Sum(Func<Step, bool> f) => steps.Where(f).Sum(s => s.Seconds);
        // The first wait of 0.12 plus 32 beats of 0.14 makes 4.6 seconds. The exact float
        // comparison works because the steps carry these same constants.
        Assert.Equal(4.6f, Sum(s => s.Seconds is 0.12f or 0.14f), 3);
        // Then a single light runs two laps of 16 cells at 0.04 seconds each, 1.28 in all.
        Assert.Equal(1.28f, Sum(s => s.Seconds == 0.04f), 3);
        // both start lights shown first, then two lights per beat
        Assert.Equal(new[] { new Step(StepKind.Show, 0, 0), new Step(StepKind.Show, 8, 0), Step.WaitFor(0.12f) }, steps.Take(3));
        // Skips the two shows and the first wait, then takes 32 beats of three steps: two relights
        // and a wait.
        Assert.Equal(2 * 16 * 2, steps.Take(3 + 32 * 3).Count(s => s.Kind == StepKind.Relight));
        // phase C: from cell 15 on to cell 3 (3 relights, then the frame), then a full lap back to 3
        var c = steps.Skip(3 + 32 * 3 + 32 * 2).ToList();
        var selects = c.Where(s => s.Kind == StepKind.Select).Select(s => s.Cell);
        Assert.Equal(new[] { 3, 3 }, selects);
        // The second prize is the cell the light already stands on, so it goes once round: 15
        // relights, with the select as the sixteenth move.
        Assert.Equal(3 + 15, c.Count(s => s.Kind == StepKind.Relight));
        Assert.Equal(new[] { 0, 1, 2 }, c.Where(s => s.Kind == StepKind.Relight).Take(3).Select(s => s.Cell));
    }

    [Fact]
    public void Four_prizes_skip_the_shared_laps_and_guards_give_no_spin()
    {
        var steps = Schedule(8, StartLights(8, 4), new[] { 1, 2, 5, 7 });
        // Neither the opening shows nor the shared 0.14 beats appear; the spin starts with the
        // single light's two laps, 16 waits for 8 cells.
        Assert.DoesNotContain(steps, s => s.Kind == StepKind.Show || s.Seconds == 0.14f);
        Assert.Equal(16, steps.Count(s => s.Seconds == 0.04f));
        Assert.Equal(new[] { 1, 2, 5, 7 }, steps.Where(s => s.Kind == StepKind.Select).Select(s => s.Cell));
        // No cells, or no start lights, gives an empty schedule.
        Assert.Empty(Schedule(0, new[] { 0 }, new[] { 0 }));
        Assert.Empty(Schedule(8, Array.Empty<int>(), new[] { 0 }));
    }

    [Theory]
    [InlineData(1, "Audio/wheel_stop_1.wav")]
    [InlineData(2, "Audio/wheel_stop_1.wav")]
    [InlineData(3, "Audio/wheel_stop_3.wav")]
    [InlineData(4, "Audio/wheel_stop_3.wav")]
    [InlineData(5, "Audio/wheel_stop_5.wav")]
    public void Stop_effect_by_prize_count(int n, string audio) => Assert.Equal(audio, StopAudio(n));

    [Fact]
    public void Card_column_is_centred_810_above_the_close_button()
    {
        for (int n = 1; n <= 5; n++)
        {
            // The mean of the first and last card is the middle of the column; with one card both
            // are the same. It has to stay at 210 for a close button at -600, however many cards
            // there are.
            float mid = (CardY(-600, n, 0) + CardY(-600, n, n - 1)) / 2;
            Assert.Equal(-600 + 810, mid, 3);
        }
        // The card with the lowest index waits longest, so the column fills from its last index to
        // its first.
        Assert.True(CardDelay(3, 0) > CardDelay(3, 2));
    }

    [Fact]
    public void Coin_bonus_picks_among_the_rows_of_the_prize_count()
    {
        var rows = new[]
        {
            new SkillTurntableCoinTable { ID = 1, Match = 2, Num = 100, Weight = 1 },
            new SkillTurntableCoinTable { ID = 2, Match = 3, Num = 300, Weight = 1 },
            new SkillTurntableCoinTable { ID = 3, Match = 2, Num = 200, Weight = 3 },
        };
        // Only the rows with Match 2 take part, with weights 1 and 3 and running sums 1 and 4. A
        // roll of 2 passes the first and lands on the row worth 200.
        using (new ScriptedRandom(2))
        {
            Assert.Equal(200, DrawCoinBonus(rows, 2, out var has));
            Assert.True(has);
        }
        // No row matches five prizes, so the amount is 0 and the flag tells that there is no
        // bonus.
        Assert.Equal(0, DrawCoinBonus(rows, 5, out var none));
        Assert.False(none);
        var zero = new[] { new SkillTurntableCoinTable { ID = 1, Match = 1, Num = 50, Weight = 0 } };
        Assert.Equal(0, DrawCoinBonus(zero, 1, out _));
    }
}
