using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Flow;

/// <summary>
/// "--autoplay": a developer's aid for watching whole battles in the window. While a battle runs, the hero
/// is steered as the battle simulator's scripted player steers it; every
/// choice (skills, revives, settlement) is still left to the player.
/// </summary>
public sealed class XBattleAutoplay : Comp, IFrame
{
    public static void Start()
    {
        var o = SceneObject.Create(nameof(XBattleAutoplay));
        o.KeepAcrossScenes();
        o.Add<XBattleAutoplay>();
    }

    readonly XScriptedPlayer _player = new();

    public void Frame()
    {
        var world = Facade.XContent;
        if (world == null || !world.IsEnable) return;
        var dir = _player.Direction(world);
        if (XBattleInputFeeder.Current is { } feeder) { feeder.Scripted = dir; return; }
        // The battle view's stick owns the input: steer as a held stick does.
        if (world.XInputSystem is not { } input || dir is not { } d) return;
        if (!input.Feeding) input.Submit();
        input.Direction = d;
    }
}
