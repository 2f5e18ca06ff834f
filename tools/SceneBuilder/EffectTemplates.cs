/*
 * Holds the table of battle effects and turns a row of it into the JSON tree of one template. All
 * yields the rows as Fx records, building their particle objects through Burst while it is
 * enumerated. Build then makes a root object named after the row, with a Visual child and, if the
 * row has particles, a Particles child beside it. The caller names the output file after Fx.Name,
 * so two rows with the same name would overwrite one another.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace SceneBuilder;

/// <summary>
/// The battle's effect templates, drawn from the "CombatEntity" atlas's effect frames: every effect
/// the skills, buffs and waves name, as a frame player with particles where the effect bursts.
/// </summary>
public static class EffectTemplates
{
    public const string Folder = "Assets/Art/05Effects/Res/";
    const string Atlas = "Assets/Art/02Atlas/Res/CombatEntity.atlas#";

    /// <summary>
    /// Frames is a prefix that gets a two-digit number when Count is above 1, and the whole sprite
    /// name when Count is 1. A Scale of 1, a null Tint and null Particles leave their part out of
    /// the template.
    /// </summary>
    public sealed record Fx(string Name, string Frames, int Count, bool Loop, double Scale = 1, string? Tint = null, JObject? Particles = null);

    /// <summary>
    /// Speed and size are upper ends; the lower ends are half the speed and 0.6 of the size. A
    /// speed of 5 and a size of 0.18 give ranges of 2.5 to 5 and 0.108 to 0.18.
    /// </summary>
    static JObject Burst(string from, string to, double speed, double size, int rate, double duration) => new()
    {
        ["type"] = "Emitter",
        ["fields"] = new JObject
        {
            ["Duration"] = duration,
            ["Looping"] = false,
            ["Rate"] = rate,
            ["Lifetime"] = new JObject { ["Min"] = 0.25, ["Max"] = 0.5 },
            ["StartSpeed"] = new JObject { ["Min"] = speed * 0.5, ["Max"] = speed },
            ["StartSize"] = new JObject { ["Min"] = size * 0.6, ["Max"] = size },
            ["StartColor"] = from,
            ["ColorOverLife"] = new JObject { ["Start"] = from, ["End"] = to },
            ["MaxParticles"] = 48,
        },
    };

    /// <summary>
    /// Rows may share frames: fx_buff_rage plays the frames of fx_fire with its own scale and tint.
    /// Count must match the numbered frames in the atlas, because Build generates the sprite names
    /// without looking them up.
    /// </summary>
    public static IEnumerable<Fx> All()
    {
        yield return new("fx_explosion", "fx_explosion-play_", 6, false, 1.2, null, Burst("#FFD060FF", "#FF402000", 5, 0.18, 120, 0.2));
        yield return new("fx_hit", "fx_hit-play_", 4, false);
        yield return new("fx_lightning", "fx_lightning-play_", 4, false, 1, null, Burst("#C8F0FFFF", "#4080FF00", 4, 0.1, 80, 0.15));
        yield return new("fx_fire", "fx_fire-play_", 4, true);
        yield return new("fx_forcefield", "fx_forcefield-play_", 4, true);
        yield return new("fx_spawn", "fx_spawn-play_", 4, false, 1, null, Burst("#FFFFFFFF", "#B070FF00", 3, 0.12, 60, 0.2));
        yield return new("fx_pickup", "fx_pickup-play_", 4, false);
        yield return new("fx_heal", "fx_heal-play_", 4, false, 1, null, Burst("#80FF90FF", "#20C04000", 1.5, 0.12, 40, 0.4));
        yield return new("fx_whirlwind", "fx_whirlwind-play_", 4, true);
        yield return new("fx_poison", "fx_poison-play_", 4, true);
        yield return new("fx_gravity", "fx_gravity-play_", 4, true);
        yield return new("fx_ice", "fx_ice-play_", 4, false, 1, null, Burst("#E0FAFFFF", "#80D0FF00", 3, 0.1, 60, 0.2));
        yield return new("fx_levelup", "fx_levelup-play_", 4, false, 1.2, null, Burst("#FFF080FF", "#FFB02000", 4, 0.14, 100, 0.3));
        yield return new("fx_warning_circle", "fx_warning_circle", 1, true);
        yield return new("fx_warning_line", "fx_warning_line", 1, true);
        yield return new("fx_shield", "fx_shield", 1, true);
        // A raging monster burns red around its body.
        yield return new("fx_buff_rage", "fx_fire-play_", 4, true, 0.8, "#FF6050C0");
        // The short white burst a skill of the hit-effect group leaves on what it hits.
        yield return new("HitEffect", "fx_hit-play_", 4, false, 0.8, null, Burst("#FFFFFFFF", "#FFE0A000", 4, 0.1, 80, 0.1));
        // The flash a gem leaves where it is picked up.
        yield return new("FX_FightExp", "fx_pickup-play_", 4, true, 0.6, "#A0FFB0FF");
        // The boss warning: a pulsing ring where the boss will be born.
        yield return new("BossShow03", "fx_spawn-play_", 4, true, 2.5, "#FF5040FF", Burst("#FF8060FF", "#FF202000", 3, 0.16, 80, 0.5));
    }

    public static JObject Build(Fx fx)
    {
        // Shows the first frame from the start: "fx_hit-play_" with 4 frames gives
        // "fx_hit-play_01", the same sprite that opens the list below.
        var view = new JObject { ["Sprite"] = Atlas + fx.Frames + (fx.Count == 1 ? "" : "01"), ["Band"] = "Effects" };
        if (fx.Tint != null) view["Tint"] = fx.Tint;
        var comps = new JArray { new JObject { ["type"] = "SpriteView", ["fields"] = view } };
        // Frame numbers start at 1, so a Count of 4 lists 01 to 04. A single-sprite effect gets no
        // frame player, and its Loop value is not used.
        if (fx.Count > 1)
        {
            var frames = new JArray();
            for (int i = 1; i <= fx.Count; i++) frames.Add(Atlas + fx.Frames + i.ToString("00", CultureInfo.InvariantCulture));
            comps.Add(new JObject { ["type"] = "XSpriteFrameWrap", ["fields"] = new JObject { ["isLoop"] = fx.Loop, ["sprites"] = frames } });
        }
        var visual = new JObject { ["name"] = "Visual", ["comps"] = comps };
        // The scale sits on Visual alone, so the particles beside it keep the sizes given to
        // Burst.
        if (fx.Scale != 1) visual["scale"] = new JArray(fx.Scale, fx.Scale, 1);
        var children = new JArray { visual };
        // Json.NET attaches the row's own object here and clones a token that already has a
        // parent, so building the same Fx twice still works.
        if (fx.Particles != null) children.Add(new JObject { ["name"] = "Particles", ["comps"] = new JArray { fx.Particles } });
        return new JObject { ["objects"] = new JArray { new JObject { ["name"] = fx.Name, ["children"] = children } } };
    }
}
