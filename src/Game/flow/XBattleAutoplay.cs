using System.Numerics;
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
    /// False steers the hero into the thick of the monsters, as a first-time player who has not found out how to
    /// dodge (a journey's lost battle): the kiting player's heading turned round still ran along walls and won.
    /// </summary>
    public static bool Steering { get; set; } = true;

    /// <summary>Monsters this near pull the hero that seeks them towards their middle.</summary>
    public const float CrowdLook = 7f;

    /// <summary>Towards the middle of the monsters within <see cref="CrowdLook"/>, else towards the nearest; none without one.</summary>
    public static Vector3? IntoTheCrowd(XContent world)
    {
        var hero = world.XEntitySystem?.Player?.EngineObject?.Position;
        if (hero is not { } at) return null;
        Vector2 sum = Vector2.Zero, nearest = Vector2.Zero;
        float best = float.MaxValue;
        int n = 0;
        foreach (var e in world.XEntitySystem!.GetOpponent())
        {
            if (e.IsWall || e.EngineObject == null || !XEntity.ValideEntity(e)) continue;
            var p = e.EngineObject.Position;
            var d = new Vector2(p.X - at.X, p.Y - at.Y);
            float len = d.Length();
            if (len < best) { best = len; nearest = d; }
            if (len < CrowdLook) { sum += d; n++; }
        }
        var to = n > 0 ? sum / n : nearest;
        if (best == float.MaxValue || to.LengthSquared() < 1e-6f) return null;
        to = Vector2.Normalize(to);
        return new Vector3(to.X, to.Y, 0);
    }

    internal static void Reset() => Steering = true;

    public void Frame()
    {
        var world = Facade.XContent;
        if (world == null || !world.IsEnable) return;
        var dir = Steering ? _player.Direction(world) : IntoTheCrowd(world);
        if (XBattleInputFeeder.Current is { } feeder) { feeder.Scripted = dir; return; }
        // The battle view's stick owns the input: steer as a held stick does.
        if (world.XInputSystem is not { } input || dir is not { } d) return;
        if (!input.Feeding) input.Submit();
        input.Direction = d;
    }
}
