using System.Runtime.CompilerServices;
using Platform;
using XFramework.Extensions;

namespace Game.Battle.Systems;

/// <summary>
/// A timed effect that drives a list of renderers through one set of per-sprite values (the sprite
/// batch carries them, so no renderer leaves its batch). No battle code starts one; the dissolve and
/// rim kinds are kept for templates that want them.
/// </summary>
public class IShaderEffect
{
    public const string DefaultShader = "Sprites/Default";

    public float time;
    public float duration;
    /// <summary>The values written to every listed renderer.</summary>
    public PropertyBlock? mpb;
    public readonly List<SpriteView> rendererList = new();
    public bool enable;
    public bool isFinish;

    static readonly ConditionalWeakTable<SpriteView, string> s_shaders = new();

    /// <summary>The name of the shader a renderer draws with.</summary>
    public static string ShaderOf(SpriteView r) => s_shaders.TryGetValue(r, out var s) ? s : DefaultShader;

    public static void SetShader(SpriteView r, string shader) => s_shaders.AddOrUpdate(r, shader);

    public virtual void Active(float duration)
    {
        enable = true;
        isFinish = false;
        time = this.duration = duration;
    }

    /// <summary>Lists every renderer drawn with the named shader, giving each the values.</summary>
    public virtual void SetRenderer(IEnumerable<SpriteView> renderObjs, string shaderName)
    {
        rendererList.Clear();
        foreach (var r in renderObjs)
        {
            if (ShaderOf(r) != shaderName) continue;
            mpb?.ApplyTo(r);
            rendererList.Add(r);
        }
    }

    public virtual void OnUpdate(float deltaTime, float unscaledDeltaTime) => SetPropertyBlock();

    public virtual void OnFinish() { }

    public virtual void Reset(string? shader) => enable = false;

    public bool IsEnable() => enable;

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (enable && time >= 0)
        {
            time -= deltaTime;
            OnUpdate(deltaTime, unscaledDeltaTime);
            return;
        }
        if (isFinish) return;
        enable = false;
        isFinish = true;
        OnFinish();
    }

    public void SetPropertyBlock()
    {
        if (mpb == null) return;
        foreach (var r in rendererList) if (r.IsAlive) mpb.ApplyTo(r);
    }

    protected static Color Hex(string text) => ColorEx.HtmlStringToColor(text);
}

/// <summary>A named set of float and colour values written onto a renderer's per-sprite values.</summary>
public sealed class PropertyBlock
{
    readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    public void SetFloat(string name, float v) => _floats[name] = v;

    public void SetColor(string name, Color c) => _colors[name] = c;

    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0;

    public void ApplyTo(SpriteView r)
    {
        foreach (var (k, v) in _floats) r.Params.SetFloat(k, v);
        foreach (var (k, v) in _colors) r.Params.SetColor(k, v);
    }
}
