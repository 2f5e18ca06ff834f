using Platform;
using XFramework;

namespace Game.Flow;

/// <summary>
/// Answers the pop-ups (<see cref="PopupAnswers"/>) by taps through the <see cref="TapInput"/>: one tap at a time,
/// the next once the UI has had a few frames to take the last. Kept across scenes; <see cref="BattleOnly"/> leaves
/// the lobby to the player ("--autoplay"), a journey answers everywhere.
/// </summary>
public sealed class XPopupAnswerer : Comp, IFrame
{
    /// <summary>Frames between two taps, so the UI reacts to one before the next.</summary>
    public const int CooldownFrames = 6;

    public PopupAnswers Answers = new();
    public bool BattleOnly;
    /// <summary>The answer seen this frame (null when nothing asks for one), and since when (frames) it waits.</summary>
    public PopupAnswers.Answer? Current { get; private set; }
    public int WaitingFrames { get; private set; }
    /// <summary>Taps given, for the log.</summary>
    public int Taps { get; private set; }
    int _cooldown;

    public static XPopupAnswerer Start(bool battleOnly, PopupAnswers? answers = null)
    {
        var o = SceneObject.Create(nameof(XPopupAnswerer));
        o.KeepAcrossScenes();
        var a = o.Add<XPopupAnswerer>();
        a.BattleOnly = battleOnly;
        if (answers != null) a.Answers = answers;
        return a;
    }

    public void Frame()
    {
        var input = TapInput.Current;
        if (input == null || (BattleOnly && !XCombatStage.IsBattleRunning()))
        {
            Current = null;
            return;
        }
        var next = Answers.Next();
        WaitingFrames = next != null && Current?.What == next.Value.What ? WaitingFrames + 1 : 0;
        Current = next;
        if (_cooldown > 0) { _cooldown--; return; }
        if (!input.Idle || next is not { Control: { } control } answer) return;
        if (ScreenEyes.WhyNotTappable(control, out var at) != null) return;
        XDebug.Log("Answer: ", answer.What, " at ", control.Obj.Path);
        input.Tap(at);
        Taps++;
        _cooldown = CooldownFrames;
    }
}
