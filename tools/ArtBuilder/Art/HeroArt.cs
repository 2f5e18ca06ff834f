using ArtBuilder.Core;

namespace ArtBuilder.Art;

/// <summary>
/// The "Hero" atlas: the hero as the lobby shows it (the main and equipment pages, the patrol), kept apart from the
/// battle's large "CombatEntity" atlas so the lobby never loads that one: the empty-handed idle frame, the worn
/// weapons (Sources/icons.manifest) and the walk frames, the very sprites the battle atlas is made of.
/// </summary>
public static class HeroArt
{
    public const string Atlas = "Hero";
    const string Walk = "hero_knight-move_";

    /// <summary>Runs after <see cref="CombatEntityArt"/>, whose walk frames it shares.</summary>
    public static void Build(AtlasSet set)
    {
        var a = set[Atlas];
        a.Add(CombatEntityArt.HeroEmptyHanded());
        foreach (var frame in set["CombatEntity"].Sprites.Where(s => s.Name.StartsWith(Walk, StringComparison.Ordinal)).ToList())
            a.Add(frame);
    }
}
