using System.Globalization;
using System.Text;

namespace SkillBuilder;

/// <summary>
/// The visuals the skill configurations name: effect templates under the effects folder, each a "root" child
/// carrying one battle sprite, sized so that scale 1 matches the skill's first level.
/// </summary>
public static class SkillVisuals
{
    public const string EffectsFolder = "content/Assets/Art/05Effects/Res";
    public const string Atlas = "Assets/Art/02Atlas/Res/CombatEntity.atlas";
    /// <summary>Pixels of a sprite per world unit in the battle atlas.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>
    /// One visual: the sprite, its size in world units at scale 1 (0 = the sprite's own), whether it points along +x,
    /// a forward offset, and for an emitter that floats after its owner the offset it keeps from the owner.
    /// </summary>
    public sealed record Visual(string Name, string Sprite, float Diameter = 0, bool PointsRight = false, float Forward = 0, float Length = 1,
        float[]? PendantOffset = null);

    public static readonly Visual[] All =
    {
        new("Skill/100", "bullet_energy"),
        new("Skill/100_ex", "bullet_lightning", Diameter: 0.7f),
        new("Skill/101", "bullet_blade", Diameter: 2.6f, Forward: 0.9f),
        new("Skill/101_ex", "fx_whirlwind-play_01", Diameter: 5.2f),
        new("Skill/102", "bullet_kunai", PointsRight: true),
        new("Skill/103", "bullet_fireball", PointsRight: true),
        new("Skill/103_ex", "fx_warning_circle", Diameter: 3.2f),
        new("Skill/104", "bullet_axe", Diameter: 0.8f),
        new("Skill/105", "bullet_shuriken", Diameter: 0.6f),
        new("Skill/106", "fx_whirlwind-play_01", Diameter: 2.6f),
        new("Skill/110", "bullet_lightning", Diameter: 1.28f),
        new("Skill/111", "bullet_gyro", Diameter: 0.72f),
        new("Skill/111_ex", "fx_fire-play_01", Diameter: 0.9f),
        new("Skill/112", "bullet_boomerang", Diameter: 0.7f),
        new("Skill/113", "fx_ice-play_01", Diameter: 4f),
        new("Skill/114", "bullet_rocket", PointsRight: true),
        new("Skill/115", "fx_forcefield-play_01", Diameter: 3f),
        new("Skill/116", "bullet_energy", Diameter: 0.36f),
        new("Skill/116_drone", "bullet_drone", Diameter: 0.64f, PendantOffset: [-0.9f, 0.9f, 0]),
        new("Skill/117", "bullet_laser", PointsRight: true, Length: 3),
        new("Skill/m_bullet", "bullet_monster"),
        new("Skill/m_boss", "bullet_monster", Diameter: 0.5f),
        new("Skill/m_fire", "bullet_fireball", PointsRight: true),
        new("Skill/m_web", "bullet_poison", Diameter: 0.7f),
        new("Skill/warning", "fx_warning_circle", Diameter: 1f),
        new("Skill/boom", "fx_explosion-play_01", Diameter: 1f),
        new("Skill/revive", "fx_forcefield-play_01", Diameter: 10f),
        new("Skill/m_head", "slime-idle_01", Diameter: 1.1f),
        // The charge's warning strip: one unit along its up axis, centred, stretched over the dash by the game.
        new("bump_Tip", "fx_warning_line", Diameter: 1f, PointsRight: true),
    };

    static string F(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>The template text of a visual, given the sprite's size in pixels.</summary>
    public static string Template(Visual v, int spriteWidth, int spriteHeight)
    {
        string leaf = v.Name[(v.Name.LastIndexOf('/') + 1)..];
        float natural = Math.Max(spriteWidth, spriteHeight) / PixelsPerUnit;
        float s = v.Diameter > 0 && natural > 0 ? v.Diameter / natural : 1;
        var sb = new StringBuilder();
        sb.Append("{ \"objects\": [\n");
        sb.Append("  { \"name\": \"").Append(leaf).Append('"');
        if (v.PendantOffset is { } o)
            sb.Append(", \"comps\": [ { \"type\": \"FollowPendant\", \"fields\": { \"offset\": [").Append(string.Join(", ", o.Select(F))).Append("] } } ]");
        sb.Append(", \"children\": [\n");
        sb.Append("    { \"name\": \"root\"");
        if (v.Forward != 0) sb.Append(", \"pos\": [0, ").Append(F(v.Forward)).Append(", 0]");
        // Bullets fly along their up axis; a sprite drawn pointing right is turned to point up.
        if (v.PointsRight) sb.Append(", \"euler\": [0, 0, 90]");
        sb.Append(", \"scale\": [").Append(F(s * v.Length)).Append(", ").Append(F(s)).Append(", 1]");
        sb.Append(", \"comps\": [\n");
        sb.Append("      { \"type\": \"SpriteView\", \"fields\": { \"Sprite\": \"").Append(Atlas).Append('#').Append(v.Sprite)
          .Append("\", \"Band\": \"Effects\" } } ] } ] }\n");
        sb.Append("] }\n");
        // The one canonical form of templates, the same the scene builder checks.
        return Platform.TemplateWriter.Canonical(sb.ToString());
    }
}
