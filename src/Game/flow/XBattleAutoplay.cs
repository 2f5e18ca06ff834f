using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Flow;

/// <summary>
/// "--autoplay": plays whole battles unattended. While a battle runs, the hero is steered as the battle simulator's
/// scripted player steers it, and the battle's pop-ups (the first battle's prompt, skill choices, revives, wheels,
/// the settlement) are answered by taps (<see cref="XPopupAnswerer"/>); the lobby is left to the player.
/// </summary>
public sealed class XBattleAutoplay : Comp, IFrame
{
    /// <param name="answer">Also answer the battle's pop-ups (a journey answers them itself).</param>
    /// <param name="answers">How they are answered (the first card, revives declined, without).</param>
    public static void Start(bool answer = true, PopupAnswers? answers = null)
    {
        var o = SceneObject.Create(nameof(XBattleAutoplay));
        o.KeepAcrossScenes();
        o.Add<XBattleAutoplay>();
        if (answer) XPopupAnswerer.Start(battleOnly: true, answers);
    }

    readonly XScriptedPlayer _player = new();

    /// <summary>
    /// False steers the hero the other way, into the monsters it would keep away from, as a first-time player who has
    /// not found out how to dodge (a journey's lost battle).
    /// </summary>
    public static bool Steering { get; set; } = true;

    static XBattleAutoplay() => GameHost.ResetHandlers += () => Steering = true;

    public void Frame()
    {
        var world = Facade.XContent;
        if (world == null || !world.IsEnable) return;
        var dir = _player.Direction(world);
        if (!Steering && dir is { } away) dir = -away;
        if (XBattleInputFeeder.Current is { } feeder) { feeder.Scripted = dir; return; }
        // The battle view's stick owns the input: steer as a held stick does.
        if (world.XInputSystem is not { } input || dir is not { } d) return;
        if (!input.Feeding) input.Submit();
        input.Direction = d;
    }
}
