using System.Numerics;
using Platform;
using XFramework;
using XFramework.Extensions;

namespace Game.Battle.Systems;

/// <summary>
/// One floating number: a pooled record that keeps its widget between numbers of a battle. It grows to
/// full size over 0.6 s, rises twice and fades out between 0.6 and 0.9 s, all on real time.
/// </summary>
public class XHudEntry
{
    public static readonly string[] BadgeNames = ["Crit", "KillCrit", "DeathlCrit"];

    /// <summary>Real time at which the number was made.</summary>
    public float time;
    public float duration;
    public Vector3 origin;
    public Vector3 newOrigin;
    public float offsetY1, offsetY2;
    public SceneObject? gameObject;
    public Xform? transform;
    public UiText? harmTex;
    public UiImage?[] crits = new UiImage?[3];
    public XHUDSystem? system;
    public Color color;
    /// <summary>Full size of a number, from the damage-size constant at battle entry.</summary>
    public static float scale;

    public void Init(Vector3 origin, float duration, float offsetY1, float offsetY2)
    {
        time = (float)XHUDSystem.RealTime();
        if (gameObject == null || !gameObject.IsAlive)
        {
            gameObject = XResourceLoaderMgr.SpawnUI(R.Widget.HarmTexView, null);
            transform = gameObject?.Xform;
            harmTex = null;
            if (gameObject != null)
            {
                harmTex = gameObject.FindInTree<UiText>(true);
                for (int i = 0; i < BadgeNames.Length; i++) crits[i] = gameObject.FindByName<UiImage>(BadgeNames[i]);
            }
        }
        SetBadge(-1);
        var root = XFacade.XResourceLoaderMgr?.HealthRoot;
        if (transform != null)
        {
            if (root != null) transform.SetParent(root, keepWorld: false);
            transform.LocalScale = Vector3.One;
        }
        this.origin = origin;
        this.offsetY1 = offsetY1;
        this.offsetY2 = offsetY2;
        this.duration = duration;
        OnPosition(0);
    }

    /// <summary>Starts a number: text and colour, and the badge of its critical level (an instant kill shows only the badge).</summary>
    public void Create(string text, Vector3 origin, Color color, int critLv, float duration, float offsetY1, float offsetY2)
    {
        Init(origin, duration, offsetY1, offsetY2);
        this.color = color;
        if (harmTex != null)
        {
            harmTex.Text = critLv == 3 ? "" : text;
            harmTex.Color = color;
        }
        SetBadge(critLv >= 1 ? critLv - 1 : -1);
        OnPosition(0);
    }

    void SetBadge(int shown)
    {
        for (int i = 0; i < crits.Length; i++)
            if (crits[i] != null) crits[i]!.Obj.SetActive(i == shown);
    }

    /// <summary>The pose of the number <paramref name="t"/> seconds after it was made.</summary>
    public void OnPosition(float t)
    {
        newOrigin = origin;
        if (t <= 0.6f && transform != null)
        {
            float s = t / 0.6f * scale;
            transform.LocalScale = new Vector3(s, s, s);
        }
        if (t <= 0.3f)
        {
            color.A = t / 0.3f;
            newOrigin.Y += t / 0.3f * offsetY1;
        }
        else if (t <= 0.6f)
        {
            // Fully opaque between the fade-in and the fade-out, whichever frames the number got.
            color.A = 1;
            newOrigin.Y += offsetY1 + (t - 0.3f) / 0.3f * offsetY2;
        }
        else
        {
            newOrigin.Y += offsetY1 + offsetY2;
            color.A = 1 - (t - 0.6f) / 0.3f;
        }
        // The alpha reaches the text (and its outline) through the tint, so the glyphs are not rebuilt.
        if (harmTex != null) harmTex.Tint = new Color(1, 1, 1, Math.Clamp(color.A, 0, 1));
        var camera = system?.camera ?? Camera2D.Main;
        if (transform != null && camera != null) transform.Position = camera.WorldToScreen(newOrigin) with { Z = 0 };
    }

    /// <summary>Parks the widget at the pool's hide position.</summary>
    public void Reset()
    {
        if (transform != null && gameObject != null && gameObject.IsAlive) transform.Position = XPoolManager.HIDE_POS;
    }

    /// <summary>Gives the widget back to the object pool and forgets it.</summary>
    public void Release()
    {
        if (gameObject != null && gameObject.IsAlive) XResourceLoaderMgr.Release(gameObject, true, false);
        gameObject = null;
        transform = null;
        harmTex = null;
        Array.Clear(crits);
    }
}
