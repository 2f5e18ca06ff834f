/*
 * Builds the battle screen's tree in pieces held in local variables and joins them in the last
 * statement, whose order decides what covers what. The stick comes first among the pieces because
 * its component needs references to nodes that already exist. Clock and boss bar share one place
 * under the level bar, so the boss bar starts hidden, as do both banners.
 */
namespace LayoutBuilder.Layouts.Battle;

/// <summary>
/// The heads-up display: the run level bar across the top, the clock (or the boss bar) under it,
/// kills and coins on the left, the pause button on the right, the floating stick over the lower
/// screen, the wave and boss banners in the middle and the bomb flash over everything behind them.
/// </summary>
sealed class BattleView : ILayout
{
    public string Path => R.Layout.BattleView;

    static string B(string name) => Ui.Sprite("Battle", name);

    public UiNode Build()
    {
        var knob = Ui.Image("Joystick", B("joystick_knob"), keepAspect: true).Center(0, 0, 130, 130);
        // The group draws base and knob at half strength and lets touches through to the area
        // behind, which is the node that catches them.
        var stickBase = Ui.Image("JoystickPanel", B("joystick_bg"), keepAspect: true).At(0.5f, 0, 0, 420, 320, 320, 0.5f, 0.5f)
            .Comp<UiGroup>(new { Alpha = 0.5f, BlocksHits = false })
            .Add(knob);
        // Anchors span the full width and the lower 72% of the height, and size 0 means no
        // difference from that span. The image is fully transparent but still a hit target;
        // without it the area would have nothing to touch.
        var stickArea = new UiNode(nameof(UIBattleWrap.virtualJoystick)).Anchors(0, 0, 1, 0.72f).Pivot(0.5f, 0).Size(0, 0).Pos(0, 0)
            .Comp<UiImage>(new { Sprite = Ui.Comm("white"), Color = "#FFFFFF00", HitTarget = true })
            .Comp<UiGroup>(new { Alpha = 1f })
            .Add(stickBase);
        // A separate statement, because Panel refers to stickArea itself and the variable must be
        // assigned first. CanvasGroup is the group of the stick's base, not the one on the area.
        stickArea.Comp<VirtualJoystickBehaviour>(new
        {
            Panel = stickArea.ObjRef(),
            JoystickPanel = stickBase.ObjRef(),
            Joystick = knob.ObjRef(),
            CanvasGroup = stickBase.CompRef<UiGroup>(),
        });

        // With stretched anchors the size is relative: the bar is 140 narrower than the screen and
        // starts at 104, which leaves 36 on the right.
        var lvBar = Ui.Slider(nameof(UIBattleWrap.sliderLv), "exp_fill", "exp_bg", "Battle", 0, 6).Anchors(0, 1, 1, 1).Pivot(0, 1).Pos(104, -40).Size(-140, 56)
            .Add(Ui.Text(nameof(UIBattleWrap.txtPosLabel), "0%", 34, align: "MiddleRight").Stretch(0, 0, 24, 0));
        // Covers 12 to 116 from the left, so it overlaps the first 12 units of the level bar and
        // must be added after it.
        var lvBadge = Ui.Image("LvBadge", B("maxlv_badge"), keepAspect: true).At(0, 1, 12, -20, 104, 104, 0, 1)
            .Add(Ui.Text(nameof(UIBattleWrap.txtLvLabel), "1", 44, bold: true).Stretch(0, 6, 0, 0));

        var timeLayout = new UiNode(nameof(UIBattleWrap.tagTimeLayout)).At(0.5f, 1, 0, -118, 300, 70, 0.5f, 1).Add(
            Ui.Image("Bg", B("hud_panel"), "Sliced").Stretch(),
            Ui.Image("Clock", B("icon_clock"), keepAspect: true).At(0, 0.5f, 24, 0, 52, 52, 0, 0.5f),
            Ui.Text(nameof(UIBattleWrap.txtTime), "00:00", 46, bold: true).Stretch(70, 0, 10, 0));

        // Ends 208 below the top, with its background up to 6 lower, so the counters at 226 stay
        // clear when it replaces the clock.
        var bossLayout = new UiNode(nameof(UIBattleWrap.tagBossLayout)).At(0.5f, 1, 0, -112, 760, 96, 0.5f, 1).Inactive().Add(
            Ui.Image("Bg", B("hud_panel"), "Sliced").Stretch(-12, -6, -12, -4),
            Ui.Image("Skull", B("icon_boss"), keepAspect: true).At(0, 0.5f, 0, -12, 84, 84, 0, 0.5f),
            Ui.Text(nameof(UIBattleWrap.txtBossNameLabel), "", 36, align: "MiddleLeft").Top(40, 0).Pos(96, 0),
            Ui.Slider(nameof(UIBattleWrap.sliderBoss), "boss_fill", "boss_bg", "Battle", 1, 4).Bottom(40, 6).Pos(48, 6).Size(-96, 40));

        // Each counter on the clock's dark plate, so it reads on every map (snow too) and over what passes beneath;
        // below the boss bar, which takes the clock's place.
        static UiNode Counter(string name, string icon, string label, float y) =>
            Ui.Image(name, B("hud_panel"), "Sliced").Top(68, y)
                .Add(Ui.HudCounter("Counter", icon, label, "0", 56, 42).Stretch(12, 0, 16, 0));
        // Two plates of 68 with the second at 80 fill the height of 148 exactly; a third would
        // need 228.
        var counters = new UiNode("Counters").At(0, 1, 20, -226, 250, 148, 0, 1).Add(
            Counter("Kills", B("icon_skull"), nameof(UIBattleWrap.txtMonsteLabel), 0),
            Counter("Coins", Ui.Sprite("Item", "drop_coin"), nameof(UIBattleWrap.txtCoinLabel), 80));

        var pause = Ui.Button(nameof(UIBattleWrap.btnPause), B("skill_slot")).At(1, 1, -24, -200, 110, 110, 1, 1)
            .Add(Ui.Image("Icon", B("icon_pause"), keepAspect: true).Stretch(26, 26, 26, 26));

        // Touches pass through this group, as through the boss banner's: both lie across the
        // middle of the screen, where a blocking group would cut off part of the stick area.
        var warning = new UiNode(nameof(UIBattleWrap.tagWarning)).Center(0, 360, 1080, 170).Inactive()
            .Comp<UiGroup>(new { Alpha = 1f, BlocksHits = false })
            .Comp<XBannerAnimator>(new { Hold = 2f })
            .Add(
                Ui.Image("Stripe", B("banner_wave"), "Sliced").Stretch(),
                Ui.Image("Sign", B("warning"), keepAspect: true).At(0, 0.5f, 70, 0, 120, 120, 0, 0.5f),
                Ui.Text(nameof(UIBattleWrap.txtWarnLabel), "", 54, bold: true, wrap: true).Stretch(210, 0, 70, 0));

        // The inset stripe covers y 60 to 240, so it stays clear of the warning, which starts at
        // 275. The boss picture ends at 200 + 120 = 320 and the texts begin at 360. The sprite and
        // the empty name are only starting values.
        var banner = new UiNode(nameof(UIBattleWrap.tagBosschuxian)).Center(0, 150, 1080, 260).Inactive()
            .Comp<UiGroup>(new { Alpha = 1f, BlocksHits = false })
            .Comp<XBannerAnimator>(new { DefaultState = "chuxian", Hold = 1.8f })
            .Add(
                Ui.Image("Stripe", B("banner_boss"), "Sliced").Stretch(0, 40, 0, 40),
                new UiNode(nameof(UIBattleWrap.tagMonster)).At(0, 0.5f, 200, 0, 240, 240, 0.5f, 0.5f)
                    .Add(Ui.Image("BossImage", Ui.Sprite("CombatEntity", "kingslime-idle_01"), keepAspect: true).Stretch()),
                Ui.Label("Title", 91210001, "BOSS", 40, "#FFD54AFF", "MiddleLeft", bold: true).At(0, 0.5f, 360, 40, 600, 60, 0, 0.5f),
                Ui.Text(nameof(UIBattleWrap.txtBossNameTip), "", 60, align: "MiddleLeft", bold: true).At(0, 0.5f, 360, -26, 680, 80, 0, 0.5f));

        // The flash image is first and fully transparent, so it lies behind all the controls and
        // shows nothing until its colour changes. The stick area follows, so everything added
        // later, such as the pause button, lies above it.
        return Ui.View<UIBattleWrap>(nameof(XFramework.BattleView), layer: "UI", anim: "None", isPlayAudio: false).Add(
            Ui.Image(nameof(UIBattleWrap.imgSplashScreen), Ui.Comm("white"), color: "#00000000").Stretch(),
            stickArea,
            new UiNode(nameof(UIBattleWrap.tagTipLayout)).Stretch(),
            lvBar,
            lvBadge,
            timeLayout,
            bossLayout,
            counters,
            pause,
            warning,
            banner);
    }
}
