using System.Numerics;
using Platform;

namespace Tolvan;

/// <summary>
/// The desktop's rewarded advert: a full-screen card with a countdown. Closing it before the
/// countdown ends forfeits the reward; after it ends the reward is earned. Runs on real time,
/// so it also works while a battle is paused.
/// </summary>
public sealed class DesktopAdvertScreen : Comp, IFrame
{
    public static float Seconds = 5f;
    static DesktopAdvertScreen? s_last;

    /// <summary>The card last shown while it is up (its canvas object), else null.</summary>
    public static SceneObject? Showing => s_last is { } s && s.Obj.IsAlive && s.Obj.Active ? s.Obj : null;
    float _left;
    Action<bool>? _done;
    UiText? _count;
    UiText? _closeLabel;

    public static void Show(Action<bool> done)
    {
        if (!GameHost.HasCurrent) { done(true); return; }
        UiSystem.Install(GameHost.Current);
        var canvas = UiFactory.Canvas("AdvertCanvas", 1000);
        canvas.Obj.KeepAcrossScenes();
        var screen = canvas.Obj.Add<DesktopAdvertScreen>();
        screen._left = Seconds;
        screen._done = done;
        s_last = screen;
        var root = canvas.Xform;
        var shade = UiFactory.Image("Shade", root, null, new Color(0, 0, 0, 0.85f), Vector2.One);
        shade.Rect.Stretch();
        var card = UiFactory.Image("Card", root, UiPlaceholder.Round, new Color(0.16f, 0.2f, 0.3f), new Vector2(860, 1100));
        UiFactory.Text("Title", card.Xform, "Advertisement", 64, Color.White, new Vector2(800, 100), new Vector2(0, 420));
        UiFactory.Text("Body", card.Xform, "A word from our sponsors.\nWatch to the end to earn your reward.", 40,
            new Color(0.8f, 0.85f, 0.95f), new Vector2(780, 200), new Vector2(0, 150));
        screen._count = UiFactory.Text("Countdown", card.Xform, "", 56, new Color(1f, 0.85f, 0.3f), new Vector2(780, 100), new Vector2(0, -150));
        var close = UiFactory.Button("Close", card.Xform, "×", new Vector2(300, 110), new Vector2(0, -400), new Color(0.85f, 0.3f, 0.3f), 48);
        screen._closeLabel = close.Obj.FindInTree<UiText>();
        close.Clicked.AddListener(screen.Close);
        screen.Refresh();
    }

    public void Frame()
    {
        if (_left <= 0) return;
        _left -= Clock.RealDeltaClamped;
        Refresh();
    }

    void Refresh()
    {
        if (_count != null) _count.Text = _left > 0 ? $"Reward in {MathF.Ceiling(_left):0} s" : "Reward earned!";
        if (_closeLabel != null) _closeLabel.Text = _left > 0 ? "×" : "Collect";
    }

    /// <summary>Closes the card: the reward is earned only when the countdown ran out.</summary>
    public void Close()
    {
        var done = _done;
        _done = null;
        if (ReferenceEquals(s_last, this)) s_last = null;
        SceneObject.Destroy(Obj);
        done?.Invoke(_left <= 0);
    }
}
