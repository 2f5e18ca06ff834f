/*
 * Checks the floating damage numbers of XHUDSystem and the border position BoxIndicator works out
 * for a box. AddHud turns a damage result into an XHudEntry in hudList, OnPosition animates the
 * entry, and UpdateHUDs removes it when its real time is up. The tests replace the static RealTime
 * clock where age matters, and compare the battle's random state with a twin generator, because
 * showing a number must always use the same count of draws.
 */
using System.Numerics;
using Game.Battle.Systems;
using Game.Battle.World;
using XFramework;
using XFramework.Extensions;

namespace Game.Tests.Battle.Combat;

public class DamageNumberTests
{
    /// <summary>
    /// Thousands and millions are cut, not rounded: 1,999 gives 1K. From one to ten million two
    /// decimals are printed but stay zero, so 3,456,789 gives 3.00M. The sign is dropped.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_000, "1K")]
    [InlineData(1_999, "1K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_000_000, "1.00M")]
    [InlineData(3_456_789, "3.00M")]
    [InlineData(9_999_999, "9.00M")]
    [InlineData(10_000_000, "10M")]
    [InlineData(-250, "250")]
    public void Amounts_are_shortened_with_K_and_M(double value, string text) => Assert.Equal(text, XHUDSystem.GetDamageVal(value));

    /// <summary>
    /// The colour depends on the ratio to baseAtkVal, here 100: 199 is still below twice the attack
    /// and stays white, while 200 reaches the next step. Negative amounts have a colour of their
    /// own.
    /// </summary>
    [Theory]
    [InlineData(199, "#FFFFFFFF")]
    [InlineData(200, "#FFFA70FF")]
    [InlineData(500, "#FFA000FF")]
    [InlineData(1_000, "#FF7979FF")]
    [InlineData(2_000, "#FF0000FF")]
    [InlineData(3_000, "#A90000FF")]
    [InlineData(-50, "#00F803FF")]
    public void Colours_grow_with_the_hit_against_the_heros_attack(double value, string colour)
    {
        var hud = new XHUDSystem();
        hud.Init(null!);
        hud.baseAtkVal = 100;
        Assert.Equal(ColorEx.HtmlStringToColor(colour), hud.GetColor(value));
    }

    [Fact]
    public void A_number_grows_rises_and_fades_on_real_time_and_each_one_takes_two_battle_draws()
    {
        using var w = new CombatWorld();
        double now = 100;
        XHUDSystem.RealTime = () => now;
        // This scale and RealTime are static, so the test sets the values its figures rely on.
        XHudEntry.scale = 1;
        var hud = w.World.XHUDSystem;
        var m = w.Monster();
        // A twin started from the same state and advanced twice: equal states afterwards show that
        // AddHud took two draws.
        var reference = new XBattleRandom { Random_state = w.World.Random.Random_state };
        reference.Next();
        reference.Next();

        var result = new XProjectDamageResult { Value = 1234, CriticalLv = 1 };
        var e = new XHUDAddEventArgs { damageResult = result };
        hud.AddHud(m, e);
        Assert.Equal(reference.Random_state, w.World.Random.Random_state);
        var entry = Assert.Single(hud.hudList);
        Assert.Equal("1K", entry.harmTex!.Text);
        Assert.Equal([true, false, false], entry.crits.Select(c => c!.Obj.Active));
        var body = XHUDSystem.BodyPoint(m);
        Assert.InRange(entry.origin.X - body.X, -0.1f, 0.1f);

        // The rise slows down: 0.075 over the first 0.15, then 0.125 more over the next 0.3.
        entry.OnPosition(0.15f);
        Assert.Equal(0.25f, entry.transform!.LocalScale.X, 4);
        Assert.Equal(0.5f, entry.color.A, 4);
        Assert.Equal(entry.origin.Y + 0.075f, entry.newOrigin.Y, 4);
        entry.OnPosition(0.45f);
        Assert.Equal(0.75f, entry.transform.LocalScale.X, 4);
        Assert.Equal(1f, entry.color.A, 4);
        Assert.Equal(entry.origin.Y + 0.15f + 0.05f, entry.newOrigin.Y, 4);

        // Just past the life of a number. The entry leaves the list and its object is parked at
        // the hiding place.
        now += 0.91;
        hud.UpdateHUDs();
        Assert.Empty(hud.hudList);
        Assert.Equal(XPoolManager.HIDE_POS, entry.transform.Position);
    }

    [Fact]
    public void A_flood_of_hits_keeps_the_newest_numbers_up_to_the_cap_and_still_takes_two_draws_each()
    {
        using var w = new CombatWorld();
        double now = 50;
        XHUDSystem.RealTime = () => now;
        var hud = w.World.XHUDSystem;
        var m = w.Monster();
        var reference = new XBattleRandom { Random_state = w.World.Random.Random_state };
        // Ten more than fit. The hits carry the values 1, 2, 3 and so on, so the labels left must
        // start at 11, with the oldest ten gone.
        int hits = XHUDSystem.MaxShown + 10;
        for (int i = 0; i < hits; i++)
        {
            reference.Next();
            reference.Next();
            hud.AddHud(m, new XHUDAddEventArgs { damageResult = new XProjectDamageResult { Value = i + 1 } });
        }
        // Hits whose numbers were pushed out have used their draws as well, so the cap cannot
        // change the course of the battle.
        Assert.Equal(reference.Random_state, w.World.Random.Random_state);
        Assert.Equal(XHUDSystem.MaxShown, hud.hudList.Count);
        Assert.Equal(Enumerable.Range(11, XHUDSystem.MaxShown).Select(v => v.ToString()), hud.hudList.Select(e => e.harmTex!.Text));
        // An entry taken over from a dropped number must be back in view, not left at the hiding
        // place.
        Assert.All(hud.hudList, e => Assert.NotEqual(XPoolManager.HIDE_POS, e.transform!.Position));
    }

    [Fact]
    public void An_instant_kill_shows_only_its_badge()
    {
        using var w = new CombatWorld();
        var hud = w.World.XHUDSystem;
        hud.AddHud(w.Monster(), new XHUDAddEventArgs { damageResult = new XProjectDamageResult { Value = 57, CriticalLv = 3 } });
        var entry = Assert.Single(hud.hudList);
        Assert.Equal("", entry.harmTex!.Text);
        Assert.Equal([false, false, true], entry.crits.Select(c => c!.Obj.Active));
    }

    /// <summary>
    /// The angle is measured along the full screen edge, 6000 units for 360 degrees, starting at
    /// the middle of the right side; the insets are applied afterwards. 45 degrees is 750 units, so
    /// y = 960 + 750 = 1710. At -170 degrees the point lies 10 degrees, or 166.67 units, past the
    /// middle of the left side: 960 - 166.67 = 793.33.
    /// </summary>
    public static TheoryData<float, float, float> PerimeterCases => new()
    {
        // angle in degrees -> border point on 1080 x 1920 with insets 60 and 200
        { 0, 1020, 960 },
        { 90, 540, 1720 },
        { 45, 1020, 1710 },
        { 180, 60, 960 },
        { -90, 540, 60 },
        { -170, 60, 793.33f },
    };

    [Theory]
    [MemberData(nameof(PerimeterCases))]
    public void The_direction_to_a_box_maps_onto_the_screen_border_in_proportion_to_its_angle(float angle, float x, float y)
    {
        float a = angle * MathF.PI / 180;
        // 6000 is the screen perimeter, 2 x (1080 + 1920), and 3000 is half of it.
        var p = BoxIndicator.CalculateIntersectionByPerimeter(540 + 300 * MathF.Cos(a), 960 + 300 * MathF.Sin(a),
            1080, 540, 1920, 960, 6000, 3000, 60, 200, out float outAngle);
        Assert.Equal(angle, outAngle, 2);
        Assert.Equal(x, p.X, 1);
        Assert.Equal(y, p.Y, 1);
    }

    [Fact]
    public void A_box_at_the_centre_points_right()
    {
        // The centre has no direction of its own, so the result must fall back to angle 0 and not
        // to NaN.
        var p = BoxIndicator.CalculateIntersectionByPerimeter(540, 960, 1080, 540, 1920, 960, 6000, 3000, 60, 200, out float outAngle);
        Assert.Equal((0f, new Vector2(1020, 960)), (outAngle, p));
    }
}
