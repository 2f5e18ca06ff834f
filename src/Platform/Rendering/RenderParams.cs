namespace Platform;

/// <summary>
/// Per-renderer material values by name. The world renderer reads <see cref="FlashAmount"/>
/// (0..1, pulls the sprite's colour toward <see cref="FlashColor"/>, white by default) and
/// <see cref="TintColor"/> (multiplies the tint); other names are kept for game code.
/// </summary>
public sealed class RenderParams
{
    public const string FlashAmount = "_FlashAmount";
    public const string FlashColor = "_FlashColor";
    public const string TintColor = "_Color";

    readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    /// <summary>Cached flash amount, so the renderer needs no look-up per sprite.</summary>
    internal float Flash;
    internal bool HasTint;

    public float GetFloat(string name, float fallback = 0) => _floats.TryGetValue(name, out var v) ? v : fallback;
    public Color GetColor(string name, Color fallback) => _colors.TryGetValue(name, out var v) ? v : fallback;
    public bool HasFloat(string name) => _floats.ContainsKey(name);
    public bool HasColor(string name) => _colors.ContainsKey(name);

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        if (name == FlashAmount) Flash = Math.Clamp(value, 0, 1);
    }

    public void SetColor(string name, Color value)
    {
        _colors[name] = value;
        if (name == TintColor) HasTint = true;
    }

    public void Clear()
    {
        _floats.Clear();
        _colors.Clear();
        Flash = 0;
        HasTint = false;
    }
}
