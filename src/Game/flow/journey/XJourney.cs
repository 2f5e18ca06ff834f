using System.Diagnostics;
using System.Globalization;
using Platform;
using XFramework;

namespace Game.Flow;

/// <summary>
/// "--journey [PLAN]": plays a journey plan as a player would, only by taps and keys through the
/// <see cref="TapInput"/>. The pop-ups are answered as they come (<see cref="XPopupAnswerer"/>), battles are steered
/// as "--autoplay" steers them, and each step waits for the view it expects; a step that cannot get there fails
/// with what showed and why, and the run ends. In a window every step leaves a screenshot in the shots folder.
/// </summary>
public sealed class XJourney : Comp, IFirstFrame, IQuitNotice
{
    /// <summary>Seconds (unscaled game time) a step may wait for its control or its view.</summary>
    public const float StepLimit = 40f;
    /// <summary>Seconds of game time a battle may last, boss fights and pop-ups included.</summary>
    public const float BattleLimit = 1500f;
    /// <summary>Seconds without a guide pointer or a pop-up after which the guide counts as followed to its end.</summary>
    public const float GuideQuiet = 1.5f;
    /// <summary>Seconds a step lets the screen settle once its view shows, before the screenshot and the next step.</summary>
    public const float Settle = 0.6f;
    /// <summary>Seconds without a pop-up to answer before the plan taps, as a player lets the screen come to rest.</summary>
    public const float Calm = 0.5f;
    /// <summary>Strokes a drag step may give to bring its control within reach.</summary>
    public const int MaxStrokes = 4;

    public JourneyPlan Plan = new();
    /// <summary>Where the screenshots go (null: none, as headless).</summary>
    public string? ShotFolder;
    public XPopupAnswerer Answerer = null!;

    public bool Finished { get; private set; }
    /// <summary>Why the journey stopped short, or null.</summary>
    public string? Failure { get; private set; }
    /// <summary>The steps reached, in order.</summary>
    public List<string> Reached { get; } = new();

    string? _fault;
    int _index;
    /// <summary>The step under way has given its tap, drag or key stroke.</summary>
    bool _acted;

    public static XJourney? Current { get; private set; }

    internal static void Reset() => Current = null;

    public static XJourney Start(JourneyPlan plan, string? shotFolder, PopupAnswers answers)
    {
        var o = SceneObject.Create(nameof(XJourney));
        o.KeepAcrossScenes();
        var j = o.Add<XJourney>();
        j.Plan = plan;
        j.ShotFolder = shotFolder;
        j.Answerer = XPopupAnswerer.Start(battleOnly: false, answers);
        Current = j;
        return j;
    }

    public void FirstFrame() => Routines.Start(Obj, Run());

    IEnumerator<Wait> Run()
    {
        var total = Stopwatch.StartNew();
        for (_index = 0; _index < Plan.Steps.Count; _index++)
        {
            var step = Plan.Steps[_index];
            var watch = Stopwatch.StartNew();
            XDebug.Log($"Journey: step {_index + 1}/{Plan.Steps.Count} '{step.Name}': {step.Do} {step.Target} -> {step.Expect}");
            _fault = null;
            _acted = false;
            var act = Act(step);
            while (act.MoveNext()) yield return act.Current;
            if (_fault == null && step.HasExpect)
            {
                var expect = Until(() => Sees(step.Expect), StepLimit, () => $"'{step.Expect}' did not show{AfterTap(step)}");
                while (expect.MoveNext()) yield return expect.Current;
            }
            if (_fault != null)
            {
                Fail(step, _fault);
                yield break;
            }
            var settle = Quietly(Settle);
            while (settle.MoveNext()) yield return settle.Current;
            Reached.Add(step.Name);
            Shot(step, "");
            XDebug.Log($"Journey: reached '{step.Name}' in {watch.Elapsed.TotalSeconds.ToString("0.0", CultureInfo.InvariantCulture)} s; showing: {ScreenEyes.Describe()}");
        }
        XDebug.Log($"Journey: all {Plan.Steps.Count} steps reached in {total.Elapsed.TotalSeconds.ToString("0", CultureInfo.InvariantCulture)} s ({Answerer.Taps} answers tapped)");
        Finished = true;
    }

    /// <summary>
    /// The game quits: the end of the journey when the last step asked for it (its tap or key was given), else a
    /// failure of the step under way.
    /// </summary>
    public void Quit()
    {
        if (Finished) return;
        if (_index == Plan.Steps.Count - 1 && _acted && !Plan.Steps[_index].HasExpect)
        {
            Reached.Add(Plan.Steps[_index].Name);
            XDebug.Log($"Journey: reached '{Plan.Steps[_index].Name}': the game quit; all {Plan.Steps.Count} steps reached");
            Finished = true;
            return;
        }
        var step = _index < Plan.Steps.Count ? Plan.Steps[_index] : Plan.Steps[^1];
        Failure = $"step {_index + 1} '{step.Name}': the game quit";
        XDebug.LogError("Journey: ", Failure);
        Finished = true;
    }

    void Fail(JourneyStep step, string why)
    {
        Failure = $"step {_index + 1} '{step.Name}' ({step.Do} {step.Target} -> {step.Expect}): {why}";
        XDebug.LogError("Journey: ", Failure, "; showing: ", ScreenEyes.Describe(), "; a tap reaches: ", string.Join(", ", ScreenEyes.TappableControls()));
        Shot(step, "-failed");
        Finished = true;
    }

    void Shot(JourneyStep step, string suffix)
    {
        if (ShotFolder == null || GameHost.Current is not { } host || host.Backends.Headless) return;
        Directory.CreateDirectory(ShotFolder);
        var file = Path.Combine(ShotFolder, $"{(_index + 1).ToString("00", CultureInfo.InvariantCulture)}-{step.Name}{suffix}.png");
        if (!host.Backends.Render.SaveScreenshot(file)) XDebug.LogWarning("Journey: could not save ", file);
    }

    static bool Sees(string reference)
    {
        if (!reference.Contains(':', StringComparison.Ordinal)) return ScreenEyes.Showing(reference);
        return ScreenEyes.Find(reference) is { } r && ScreenEyes.OnScreen(r);
    }

    /// <summary>Frames until the condition holds; past the limit the step's fault is set from <paramref name="why"/>.</summary>
    IEnumerator<Wait> Until(Func<bool> done, float limit, Func<string> why)
    {
        float waited = 0;
        while (!done())
        {
            if (waited > limit)
            {
                _fault = why();
                yield break;
            }
            yield return Wait.NextFrame;
            waited += Clock.RealDeltaClamped;
        }
    }

    /// <summary>Lets the screen run for a while (the pop-ups are still answered).</summary>
    static IEnumerator<Wait> Quietly(float seconds)
    {
        for (float t = 0; t < seconds; t += Clock.RealDeltaClamped) yield return Wait.NextFrame;
    }

    /// <summary>No pop-up wants an answer and no tap is under way: the plan may act.</summary>
    bool Free => Answerer.Current == null && (TapInput.Current?.Idle ?? true);

    float _freeFor;

    /// <summary>The screen has been free for <see cref="Calm"/> seconds: what the last step set off (a queue of notices) has shown.</summary>
    bool Calmed()
    {
        _freeFor = Free ? _freeFor + Clock.RealDeltaClamped : 0;
        return _freeFor >= Calm;
    }

    IEnumerator<Wait> Act(JourneyStep step)
    {
        var input = TapInput.Current!;
        switch (step.Do)
        {
            case "tap":
            {
                _freeFor = 0;
                var wait = Until(() => Calmed() && ScreenEyes.Tappable(ScreenEyes.Find(step.Target)), StepLimit, () => NotReady(step.Target));
                while (wait.MoveNext()) yield return wait.Current;
                if (_fault != null) yield break;
                var control = ScreenEyes.Find(step.Target)!;
                ScreenEyes.WhyNotTappable(control, out var at);
                XDebug.Log($"Journey: tap {control.Obj.Path} at {at.X.ToString("0", CultureInfo.InvariantCulture)},{at.Y.ToString("0", CultureInfo.InvariantCulture)}");
                input.Tap(at);
                _acted = true;
                break;
            }
            case "drag":
            {
                // A list is dragged until the control it should bring shows within reach (not under a bar), as a
                // player drags again when one stroke fell short: how far a stroke carries depends on the frame rate.
                var (control, by) = JourneyPlan.ParseDrag(step.Target)!.Value;
                bool wantsControl = step.Expect.Contains(':', StringComparison.Ordinal);
                for (int stroke = 1; stroke <= MaxStrokes; stroke++)
                {
                    _freeFor = 0;
                    var wait = Until(() => Calmed() && ScreenEyes.Tappable(ScreenEyes.Find(control)), StepLimit, () => NotReady(control));
                    while (wait.MoveNext()) yield return wait.Current;
                    if (_fault != null) yield break;
                    ScreenEyes.WhyNotTappable(ScreenEyes.Find(control), out var at);
                    input.Drag(at, by);
                    _acted = true;
                    if (!wantsControl) break;
                    _freeFor = 0;
                    var rest = Until(() => Calmed() && _freeFor >= Settle, StepLimit, () => $"a pop-up still waits: {Answerer.Current?.What}");
                    while (rest.MoveNext()) yield return rest.Current;
                    if (_fault != null || ScreenEyes.Tappable(ScreenEyes.Find(step.Expect))) break;
                    if (stroke == MaxStrokes)
                        _fault = $"'{step.Expect}' is not within reach after {MaxStrokes} strokes: {ScreenEyes.WhyNotTappable(ScreenEyes.Find(step.Expect), out _)}";
                }
                break;
            }
            case "pick":
            {
                for (int tried = 0; ; tried++)
                {
                    _freeFor = 0;
                    int choices = 0;
                    var ready = Until(() => Calmed() && (choices = ScreenEyes.FindAll(step.Target).Count) > tried && ScreenEyes.Tappable(ScreenEyes.FindAll(step.Target)[tried]),
                        StepLimit, () => choices > tried ? NotReady(step.Target) : $"none of the {tried} choices '{step.Target}' led to '{step.Expect}'");
                    while (ready.MoveNext()) yield return ready.Current;
                    if (_fault != null) yield break;
                    var choice = ScreenEyes.FindAll(step.Target)[tried];
                    ScreenEyes.WhyNotTappable(choice, out var at);
                    XDebug.Log($"Journey: pick {choice.Obj.Path} (choice {tried + 1})");
                    input.Tap(at);
                    _acted = true;
                    _freeFor = 0;
                    var answer = Until(() => Calmed() && _freeFor >= Settle, StepLimit, () => $"a pop-up still waits: {Answerer.Current?.What}");
                    while (answer.MoveNext()) yield return answer.Current;
                    if (_fault != null || Sees(step.Expect)) yield break;
                    // Not this one: the choice is taken back by a second tap where it now shows.
                    _freeFor = 0;
                    var back = Until(() => Calmed() && ScreenEyes.Tappable(choice), StepLimit, () => $"the choice {choice.Obj.Path} cannot be taken back: {ScreenEyes.WhyNotTappable(choice, out _)}");
                    while (back.MoveNext()) yield return back.Current;
                    if (_fault != null) yield break;
                    ScreenEyes.WhyNotTappable(choice, out at);
                    input.Tap(at);
                }
            }
            case "key":
            {
                _freeFor = 0;
                var wait = Until(Calmed, StepLimit, () => $"a pop-up still waits: {Answerer.Current?.What}");
                while (wait.MoveNext()) yield return wait.Current;
                if (_fault != null) yield break;
                input.Stroke(Enum.Parse<Key>(step.Target));
                _acted = true;
                break;
            }
            case "battle":
            {
                var enter = Until(XCombatStage.IsBattleRunning, StepLimit, () => "no battle began");
                while (enter.MoveNext()) yield return enter.Current;
                if (_fault != null) yield break;
                bool? won = null;
                // A battle that must be won takes the revives it is offered, as a player set on winning does; one
                // that must be lost is played by a player who walks into the monsters and declines them.
                bool takeRevive = Answerer.Answers.TakeRevive;
                if (step.Target != JourneyStep.None) Answerer.Answers.TakeRevive = step.Target == "won";
                XBattleAutoplay.Steering = step.Target != "lost";
                var play = Until(() =>
                {
                    if (ScreenEyes.Showing(nameof(SettlementMainVictoryView)) || ScreenEyes.Showing(nameof(SettlementVictoryView))) won = true;
                    else if (ScreenEyes.Showing(nameof(SettlementMainDefeatView)) || ScreenEyes.Showing(nameof(SettlementDefeatView))) won = false;
                    return XFacade.XStageMgr?.CurrentStage is XLobbyStage { IsSceneLoadEnd: true };
                }, BattleLimit, () => $"the battle did not end and lead back to the lobby (waiting on: {Answerer.Current?.What ?? "nothing"})");
                while (play.MoveNext()) yield return play.Current;
                Answerer.Answers.TakeRevive = takeRevive;
                XBattleAutoplay.Steering = true;
                if (_fault == null && step.HasTarget && won != (step.Target == "won"))
                    _fault = $"the battle was {(won == true ? "won" : won == false ? "lost" : "left without a settlement")}, not {step.Target}";
                break;
            }
            case "guide":
            {
                float quiet = 0;
                var follow = Until(() =>
                {
                    quiet = Answerer.Current == null && (TapInput.Current?.Idle ?? true) ? quiet + Clock.RealDeltaClamped : 0;
                    return quiet >= GuideQuiet;
                }, StepLimit * 3, () => $"the guide did not end: {Answerer.Current?.What} waits ({WhyAnswerWaits()})");
                while (follow.MoveNext()) yield return follow.Current;
                break;
            }
            case "agree":
            {
                _freeFor = 0;
                var wait = Until(() => Calmed() && NetworkMgr.RequestsInFlight == 0, StepLimit, () => $"requests are still out or a pop-up waits ({Answerer.Current?.What})");
                while (wait.MoveNext()) yield return wait.Current;
                if (_fault != null) yield break;
                var check = ServerAgreement.CheckAsync();
                var done = Until(() => check.IsCompleted, StepLimit, () => "the server did not answer");
                while (done.MoveNext()) yield return done.Current;
                if (_fault != null) yield break;
                var diffs = check.GetAwaiter().GetResult();
                if (diffs.Count > 0) _fault = "the device and the server disagree: " + string.Join("; ", diffs);
                else XDebug.Log("Journey: the device and the server agree on chapter, coins, diamonds and items");
                break;
            }
        }
    }

    /// <summary>What became of a tapped control whose tap did not lead on (it vanished under the pointer, or still shows).</summary>
    static string AfterTap(JourneyStep step)
    {
        if (step.Do != "tap") return "";
        var why = ScreenEyes.WhyNotTappable(ScreenEyes.Find(step.Target), out _);
        return $" (the tapped '{step.Target}' now: {why ?? "still there and tappable, the tap changed nothing"})";
    }

    /// <summary>Why a tap on a control cannot be given yet.</summary>
    string NotReady(string target)
    {
        if (Answerer.Current is { } a) return $"a pop-up still waits for an answer: {a.What} ({WhyAnswerWaits()})";
        var why = ScreenEyes.WhyNotTappable(ScreenEyes.Find(target), out _);
        return $"'{target}' cannot be tapped: {why ?? "a tap was still under way"}";
    }

    string WhyAnswerWaits() => Answerer.Current is { Control: { } c } ? ScreenEyes.WhyNotTappable(c, out _) ?? "tappable" : "nothing to tap yet";
}
