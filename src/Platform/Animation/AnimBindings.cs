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
        // World sprites and UI graphics: frame swaps, colour and alpha; UI rects and canvas groups.
        RegisterSpriteTarget(o => o.Get<SpriteView>() is { } sv ? s => sv.Sprite = s : null);
        RegisterSpriteTarget(o => o.Get<UiImage>() is { } im ? s => im.Sprite = s : null);
        Register("color", 4, x => ColorWriter(x.Obj) is { } set ? (v, _) => set(new Color(v[0], v[1], v[2], v[3])) : null,
            x => ColorOf(x.Obj) is { } c ? new[] { c.R, c.G, c.B, c.A } : null);
        Register("alpha", 1, x => ColorWriter(x.Obj) is { } set && ColorOf(x.Obj) != null ? (v, _) => set(ColorOf(x.Obj)!.Value.WithAlpha(v[0])) : null,
            x => ColorOf(x.Obj) is { } c ? new[] { c.A } : null);
        Register("anchoredPosition", 2, x => x is UiRect r ? (v, _) => r.AnchoredPosition = new Vector2(v[0], v[1]) : null,
            x => x is UiRect r ? new[] { r.AnchoredPosition.X, r.AnchoredPosition.Y } : null);
        Register("sizeDelta", 2, x => x is UiRect r ? (v, _) => r.SizeDelta = new Vector2(v[0], v[1]) : null,
            x => x is UiRect r ? new[] { r.SizeDelta.X, r.SizeDelta.Y } : null);
        Register("groupAlpha", 1, x => x.Obj.Get<UiGroup>() is { } g ? (v, _) => g.Alpha = v[0] : null,
            x => x.Obj.Get<UiGroup>() is { } g ? new[] { g.Alpha } : null);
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

    static Action<Color>? ColorWriter(SceneObject o)
    {
        if (o.Get<SpriteView>() is { } sv) return c => sv.Tint = c;
        if (o.Get<UiGraphic>() is { } g) return c => g.Color = c;
        return null;
    }

    static Color? ColorOf(SceneObject o) => o.Get<SpriteView>()?.Tint ?? o.Get<UiGraphic>()?.Color;

    /// <summary>Adds or replaces a property; read gives the current values (for cross-fades).</summary>
    public static void Register(string property, int width, Func<Xform, Writer?> bind, Func<Xform, float[]?>? read = null)
        => s_props[property] = (width, bind, read);

    public static bool Has(string property) => s_props.ContainsKey(property);

    internal static int WidthOf(string property) => s_props.TryGetValue(property, out var p) ? p.width : 0;

    internal static Writer? Bind(Xform x, string property) => s_props.TryGetValue(property, out var p) ? p.bind(x) : null;

    internal static float[]? Read(Xform x, string property) => s_props.TryGetValue(property, out var p) ? p.read?.Invoke(x) : null;
}
