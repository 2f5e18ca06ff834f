/*
 * Runs the game's own loading, cutscene, launch and demo hint views on their authored layouts in a
 * headless host. Time passes only through the frames a test asks for, so timers and counts can be
 * checked to the exact tick. The views are reached through their static Instance, and widgets are
 * read from uiWrap once Show has loaded the layout.
 */
using XFramework;

namespace Game.Tests.UiFramework;

public class UiFrameworkLoadingTests
{
    /// <summary>
    /// Plain names keep the test cases readable; the switch in the test maps them to views, and a
    /// name it does not list falls through to the demo hint view.
    /// </summary>
    public static TheoryData<string> Layouts => new() { "loading", "cutscene", "launch", "demo-hint" };

    /// <summary>Each authored layout loads with all its art and every widget its wrap binds.</summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_authored_layouts_show_without_errors(string which)
    {
        using var ui = new UiFrameworkFixture();
        // Made after the fixture because the capture needs an existing host, and so disposed
        // before it.
        using var log = new LogCapture();
        IView view = which switch
        {
            "loading" => LoadingView.Instance,
            "cutscene" => CutsceneView.Instance,
            "launch" => LaunchView.Instance,
            _ => Game.Demos.DemoHintView.Instance,
        };
        Assert.True(view.Show("text"));
        ui.Frames(2);
        Assert.Empty(log.Errors);
        Assert.True(view.IsVisible());
    }

    /// <summary>
    /// The full bar is 980 wide: 0.07 gives 68.6 and "07", padded to two digits, while -0.2 and 1.7
    /// are clamped to 0 and 1 first.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 0f, "00")]
    [InlineData(0.07f, 68.6f, "07")]
    [InlineData(0.5f, 490f, "50")]
    [InlineData(1f, 980f, "100")]
    [InlineData(1.7f, 980f, "100")]
    public void The_loading_view_shows_clamped_progress_as_bar_width_and_whole_percent(float pos, float width, string text)
    {
        using var ui = new UiFrameworkFixture();
        var v = LoadingView.Instance;
        v.SetProgress(0.3f);                                    // before the layout exists: ignored
        v.Show();
        v.SetProgress(pos);
        Assert.Equal(new System.Numerics.Vector2(width, 48), v.uiWrap.transPos!.Size);
        Assert.Equal(text, v.uiWrap.txtPro!.Text);
    }

    [Fact]
    public void The_loading_view_survives_a_scene_change_and_hides_without_unloading()
    {
        using var ui = new UiFrameworkFixture();
        ILoadingView loading = LoadingView.Instance;
        loading.Show();
        Assert.Equal(UILayer.LOADING, LoadingView.Instance.Layer);
        ui.Ui.OnEnterScene();
        loading.SetProgress(0.25f);
        loading.Hide();
        Assert.NotNull(LoadingView.Instance.Node);
        Assert.False(LoadingView.Instance.IsVisible());
        // The progress was set after the scene change, so the text shows that the widgets were
        // still the live ones.
        Assert.Equal("25", LoadingView.Instance.uiWrap.txtPro!.Text);
    }

    [Fact]
    public void An_unanswered_cutscene_closes_itself_on_the_51st_tick_and_reports_the_failure()
    {
        using var ui = new UiFrameworkFixture();
        var v = CutsceneView.Instance;
        int fails = 0;
        v.failCB = () => fails++;
        v.Show();
        // Fetched while the view is up, because its final angle is read after the view has been
        // destroyed.
        var icon = v.uiWrap.transLoad!;
        ui.Frames(50, 0.1f);
        Assert.True(v.IsVisible());
        Assert.Equal(0, fails);
        ui.Frame(0.1f);
        Assert.Equal(ViewState.DESTROY, v.State);
        Assert.Equal(1, fails);
        // 51 ticks of 10 degrees make 510, or 150 past a full turn; turning the negative way, that
        // reads as 360 - 150 = 210.
        Assert.Equal(360 - 510 % 360, icon.LocalEuler.Z, 2);
        ui.Frames(20, 0.1f);                                   // the timer went with the view
        Assert.Equal(1, fails);
    }

    [Fact]
    public void A_cutscene_dismissed_by_its_request_stops_and_a_second_show_does_not_restart_the_count()
    {
        using var ui = new UiFrameworkFixture();
        var v = CutsceneView.Instance;
        int fails = 0;
        v.failCB = () => fails++;
        v.Show();
        ui.Frames(30, 0.1f);
        v.Show();
        // 30 frames of 0.1 s; a restart by the second Show would have put this back to 0.
        Assert.Equal(3f, v.runTime, 3);
        v.Succeed();
        // With the 30 before, this makes 70 ticks, well past the 51st, so a timer still running
        // would have reported a failure.
        ui.Frames(40, 0.1f);
        Assert.Equal(0, fails);
        Assert.Equal(3f, v.runTime, 3);
        v.Show();                                               // a fresh layout counts from 0 again
        Assert.Equal(0f, v.runTime);
    }

    [Fact]
    public void The_launch_view_draws_only_from_the_atlases_decoded_ahead_of_its_first_frame()
    {
        using var ui = new UiFrameworkFixture();
        var v = LaunchView.Instance;
        v.Show();
        ui.Frame();
        var images = new List<Platform.UiImage>();
        v.uiWrap.Obj.FindAllInTree(images, includeInactive: true);
        // OfType drops the nulls left by images without a sprite or atlas.
        var drawn = images.Select(i => i.Sprite?.Atlas).OfType<Platform.Atlas>().Distinct().ToList();
        Assert.NotEmpty(drawn);
        // Two checks in one: the atlas name is listed exactly once in LaunchView.Atlases, and
        // loading it by that name returns the very object the image draws from.
        Assert.All(drawn, a => Assert.Same(a, XAssetManager.LoadAtlas(Assert.Single(LaunchView.Atlases, n => n == a.Name))));
    }

    [Fact]
    public void The_launch_action_runs_once_when_the_view_is_enabled()
    {
        using var ui = new UiFrameworkFixture();
        var v = LaunchView.Instance;
        int runs = 0;
        v.OnEnableAction = () => runs++;
        v.Show();
        Assert.Equal(0, runs);                                  // the layout has not started yet
        ui.Frame();
        Assert.Equal(1, runs);
        // Neither showing the view again nor calling OnEnable directly may run the action a second
        // time.
        v.Hide();
        v.Show();
        v.OnEnable();
        Assert.Equal(1, runs);
    }
}
