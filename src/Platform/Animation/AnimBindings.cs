using System.Numerics;

namespace Platform;

/// <summary>
/// How a track property is written to an object. Transforms come built in; renderers and UI
/// register their own (colour, alpha, sprite...). A binder returns null when the object lacks
/// what the property needs.
/// </summary>
public static class AnimBindings
{
    /// <summary>Writes sampled values; the second argument is the track (for name lists).</summary>
    public delegate void Writer(float[] values, AnimTrack track);

    static readonly Dictionary<string, (int width, Func<Xform, Writer?> bind, Func<Xform, float[]?>? read)> s_props = new(StringComparer.Ordinal);

    static AnimBindings()
    {
        Register("position", 3, x => (v, _) => x.LocalPosition = new Vector3(v[0], v[1], v[2]), x => new[] { x.LocalPosition.X, x.LocalPosition.Y, x.LocalPosition.Z });
        Register("scale", 3, x => (v, _) => x.LocalScale = new Vector3(v[0], v[1], v[2]), x => new[] { x.LocalScale.X, x.LocalScale.Y, x.LocalScale.Z });
        Register("rotation", 1, x => (v, _) => x.LocalRotation = MathX.FromZ(v[0]), x => new[] { x.LocalEuler.Z });
        Register("active", 1, x => (v, _) => x.Obj.SetActive(v[0] >= 0.5f), x => new[] { x.Obj.Active ? 1f : 0f });
        // World sprites: frame swaps, tint and alpha.
        RegisterSpriteTarget(o => o.Get<SpriteView>() is { } sv ? s => sv.Sprite = s : null);
        Register("color", 4, x => x.Obj.Get<SpriteView>() is { } sv ? (v, _) => sv.Tint = new Color(v[0], v[1], v[2], v[3]) : null,
            x => x.Obj.Get<SpriteView>() is { } sv ? new[] { sv.Tint.R, sv.Tint.G, sv.Tint.B, sv.Tint.A } : null);
        Register("alpha", 1, x => x.Obj.Get<SpriteView>() is { } sv ? (v, _) => sv.Tint = sv.Tint.WithAlpha(v[0]) : null,
            x => x.Obj.Get<SpriteView>() is { } sv ? new[] { sv.Tint.A } : null);
    }

    static readonly List<Func<SceneObject, Action<Sprite?>?>> s_spriteTargets = new();

    /// <summary>Registers how a sprite is shown on an object (the world sprite renderer, a UI image...).</summary>
    public static void RegisterSpriteTarget(Func<SceneObject, Action<Sprite?>?> find)
    {
        s_spriteTargets.Add(find);
        Register("sprite", 1, x =>
        {
            var set = SpriteTargetOf(x.Obj);
            if (set == null) return null;
            return (v, track) =>
            {
                var names = track.Names;
                int i = (int)v[0];
                set(names != null && i >= 0 && i < names.Count ? SpriteResolver?.Invoke(names[i]) : null);
            };
        });
    }

    /// <summary>The sprite setter of an object, or null when nothing on it shows sprites.</summary>
    public static Action<Sprite?>? SpriteTargetOf(SceneObject o)
    {
        for (int i = s_spriteTargets.Count - 1; i >= 0; i--)
        {
            var set = s_spriteTargets[i](o);
            if (set != null) return set;
        }
        return null;
    }

    /// <summary>Finds a sprite by name for sprite tracks and skins; by default an "atlas path#sprite" reference through the asset store.</summary>
    public static Func<string, Sprite?>? SpriteResolver { get; set; } = name => name.Contains('#') ? AssetStore.LoadSprite(name) : null;

    /// <summary>Adds or replaces a property; read gives the current values (for cross-fades).</summary>
    public static void Register(string property, int width, Func<Xform, Writer?> bind, Func<Xform, float[]?>? read = null)
        => s_props[property] = (width, bind, read);

    public static bool Has(string property) => s_props.ContainsKey(property);

    internal static int WidthOf(string property) => s_props.TryGetValue(property, out var p) ? p.width : 0;

    internal static Writer? Bind(Xform x, string property) => s_props.TryGetValue(property, out var p) ? p.bind(x) : null;

    internal static float[]? Read(Xform x, string property) => s_props.TryGetValue(property, out var p) ? p.read?.Invoke(x) : null;
}
