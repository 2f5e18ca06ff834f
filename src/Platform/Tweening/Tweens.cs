/*
 * Keeps the list of running tweens, advances them each frame and offers factory methods for common
 * targets. A tween registers itself when constructed, which also hooks Update to the current host
 * if needed. Update skips tweens that belong to a chain, since the chain drives them, and drops
 * them from the list afterwards. The factories differ mainly in the getter, setter and blend
 * function they pass on, and most tag the tween with its target so that KillOf and IsTweening can
 * find it.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// Creates and runs tweens. They update once a frame in the host's tween phase, each on its own
/// clock (real time by default). Integer tweens round to the nearest value, halves away from zero.
/// </summary>
public static class Tweens
{
    static readonly List<Tween> s_active = new();
    /// <summary>
    /// Holds tweens created while Update is looping, so that s_active does not grow under the loop;
    /// they get their first step in a later update.
    /// </summary>
    static readonly List<Tween> s_added = new();
    static GameHost? s_host;
    static bool s_updating;

    /// <summary>The ease of new tweens.</summary>
    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Tweens running (not inside a chain).</summary>
    public static int ActiveCount { get { int n = 0; foreach (var t in s_active) if (t.Alive && t.Parent == null) n++; foreach (var t in s_added) if (t.Alive && t.Parent == null) n++; return n; } }

    /// <summary>
    /// Drops all tweens without running their callbacks. Forgetting the host makes the next new
    /// tween hook Update again.
    /// </summary>
    internal static void Reset()
    {
        s_active.Clear();
        s_added.Clear();
        s_host = null;
        s_updating = false;
        DefaultEase = Ease.OutQuad;
    }

    internal static void Register(Tween t)
    {
        EnsureHooked();
        (s_updating ? s_added : s_active).Add(t);
    }

    /// <summary>
    /// Hooks once per host and again when the current host changes. Without a host the tween is
    /// still listed, and the next registration tries again.
    /// </summary>
    static void EnsureHooked()
    {
        if (!GameHost.HasCurrent || s_host == GameHost.Current) return;
        s_host = GameHost.Current;
        s_host.On(HostPhase.Tweens, Update);
    }

    /// <summary>Advances every tween by its clock's delta (the host calls this each frame).</summary>
    public static void Update()
    {
        s_updating = true;
        try
        {
            for (int i = 0; i < s_active.Count; i++)
            {
                var t = s_active[i];
                if (!t.Alive || t.Parent != null) continue;
                // Checked before Paused, so a paused tween whose target was destroyed is removed
                // too.
                if (t.TargetDead) { t.MarkDeadSilently(); continue; }
                if (t.Paused) continue;
                t.Advance(Clock.DeltaOf(t.Clock));
            }
        }
        finally
        {
            // In a finally block so that an exception from a tween cannot leave s_updating set or
            // the new tweens stranded in s_added. Finished tweens and those now in a chain are
            // pruned first, then the new ones join.
            s_updating = false;
            s_active.RemoveAll(t => !t.Alive || t.Parent != null);
            s_active.AddRange(s_added);
            s_added.Clear();
        }
    }

    /// <summary>Kills every running tween whose target is exactly this object; returns how many.</summary>
    public static int KillOf(object target, bool complete = false)
    {
        int n = 0;
        // Works on a copy because kill and completion callbacks may create tweens and so change
        // the lists. Such a callback may also kill a later entry, hence the Alive test.
        foreach (var t in s_active.Concat(s_added).ToArray())
        {
            if (!t.Alive || t.Parent != null || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    /// <summary>
    /// Paused tweens and those still waiting out their delay count as well; steps inside a chain do
    /// not.
    /// </summary>
    public static bool IsTweening(object target)
    {
        foreach (var t in s_active) if (t.Alive && t.Parent == null && ReferenceEquals(t.Target, target)) return true;
        foreach (var t in s_added) if (t.Alive && t.Parent == null && ReferenceEquals(t.Target, target)) return true;
        return false;
    }

    public static void KillAll(bool complete = false)
    {
        foreach (var t in s_active.Concat(s_added).ToArray()) if (t.Parent == null) t.Kill(complete);
    }

    // ---- generic ----

    public static ValueTween<float> Float(Func<float> get, Action<float> set, float to, float seconds, object? target = null)
        => new(get, set, to, seconds, LerpF, target);

    public static ValueTween<float> Float(float from, float to, float seconds, Action<float> set, object? target = null)
        => new ValueTween<float>(null, set, to, seconds, LerpF, target).From(from);

    /// <summary>An integer from one value to another: nearest integer, halves away from zero.</summary>
    public static ValueTween<float> Int(int from, int to, float seconds, Action<int> set, object? target = null)
        => Float(from, to, seconds, v => set(RoundInt(v)), target);

    public static int RoundInt(float v) => (int)Math.Round(v, MidpointRounding.AwayFromZero);

    public static ValueTween<Vector2> Vector2(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, object? target = null)
        => new(get, set, to, seconds, (a, b, t) => a + (b - a) * t, target);

    public static ValueTween<Vector3> Vector3(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, object? target = null)
        => new(get, set, to, seconds, LerpV3, target);

    public static ValueTween<Color> Color(Func<Color> get, Action<Color> set, Color to, float seconds, object? target = null)
        => new(get, set, to, seconds, LerpColor, target);

    /// <summary>The alpha of a colour reached through a getter and setter.</summary>
    public static ValueTween<float> Alpha(Func<Color> get, Action<Color> set, float to, float seconds, object? target = null)
        => Float(() => get().A, a => set(get().WithAlpha(a)), to, seconds, target);

    public static TextTween Text(Func<string>? get, Action<string> set, string to, float seconds, bool scrambleDigits = false, object? target = null)
        => new(get, set, to, seconds, scrambleDigits, target);

    /// <summary>Only takes time; killing the target's tweens stops it without completion.</summary>
    public static DelayTween Delay(object? target, float seconds) => new(seconds, target);

    /// <summary>
    /// The tag belongs to the chain itself, so KillOf with this target stops the whole sequence,
    /// whatever its steps are tagged with.
    /// </summary>
    public static TweenChain Chain(object? target = null)
    {
        var c = new TweenChain();
        c.Tag(target);
        return c;
    }

    // ---- transforms (tagged with the transform) ----

    public static ValueTween<Vector3> Move(Xform x, Vector3 to, float seconds) => Vector3(() => x.Position, v => x.Position = v, to, seconds, x);
    /// <summary>
    /// Each step rereads the position and replaces one component, so MoveX and MoveY can run
    /// together on one transform.
    /// </summary>
    public static ValueTween<float> MoveX(Xform x, float to, float seconds) => Float(() => x.Position.X, v => x.Position = x.Position with { X = v }, to, seconds, x);
    public static ValueTween<float> MoveY(Xform x, float to, float seconds) => Float(() => x.Position.Y, v => x.Position = x.Position with { Y = v }, to, seconds, x);
    public static ValueTween<Vector3> MoveLocal(Xform x, Vector3 to, float seconds) => Vector3(() => x.LocalPosition, v => x.LocalPosition = v, to, seconds, x);
    public static ValueTween<float> MoveLocalX(Xform x, float to, float seconds) => Float(() => x.LocalPosition.X, v => x.LocalPosition = x.LocalPosition with { X = v }, to, seconds, x);
    public static ValueTween<float> MoveLocalY(Xform x, float to, float seconds) => Float(() => x.LocalPosition.Y, v => x.LocalPosition = x.LocalPosition with { Y = v }, to, seconds, x);
    public static ValueTween<Vector3> Scale(Xform x, Vector3 to, float seconds) => Vector3(() => x.LocalScale, v => x.LocalScale = v, to, seconds, x);
    public static ValueTween<Vector3> Scale(Xform x, float to, float seconds) => Scale(x, new Vector3(to), seconds);
    public static ValueTween<float> ScaleX(Xform x, float to, float seconds) => Float(() => x.LocalScale.X, v => x.LocalScale = x.LocalScale with { X = v }, to, seconds, x);
    public static ValueTween<float> ScaleY(Xform x, float to, float seconds) => Float(() => x.LocalScale.Y, v => x.LocalScale = x.LocalScale with { Y = v }, to, seconds, x);

    /// <summary>Local rotation about z to an angle in degrees, the short way round.</summary>
    public static ValueTween<float> RotateZ(Xform x, float toDegrees, float seconds)
    {
        float from = 0;
        var t = Float(() => from = x.LocalEuler.Z, v => x.LocalRotation = MathX.FromZ(v), toDegrees, seconds, x);
        // Runs after the getter has stored the start angle in from, because a tween begins before
        // its start callback fires. Going from 350 to 10 gives a delta of 20 and an end of 370,
        // not a turn back through 180.
        t.Started(() => t.ChangeEnd(from + DeltaAngle(from, toDegrees)));
        return t;
    }

    /// <summary>Local rotation about z by an angle in degrees (more than a turn spins).</summary>
    public static ValueTween<float> RotateBy(Xform x, float degrees, float seconds)
    {
        ValueTween<float>? t = null;
        t = Float(() => x.LocalEuler.Z, v => x.LocalRotation = MathX.FromZ(v), 0, seconds, x);
        // The end can only be set once the start angle is known, after any delay. It is not
        // wrapped: 30 plus 720 ends at 750, two full turns.
        t.Started(() => t.ChangeEnd(t.StartValue + degrees));
        return t;
    }

    // ---- world sprites and the camera rig (tagged with the component) ----

    public static ValueTween<Color> Tint(SpriteView v, Color to, float seconds) => Color(() => v.Tint, c => v.Tint = c, to, seconds, v);
    /// <summary>
    /// Changes alpha only and keeps the current colour. Tint writes alpha as well, so when both run
    /// on one sprite the later writer in each frame decides it.
    /// </summary>
    public static ValueTween<float> Fade(SpriteView v, float alpha, float seconds) => Float(() => v.Tint.A, a => v.Tint = v.Tint.WithAlpha(a), alpha, seconds, v);
    public static ValueTween<float> Lens(CameraRig rig, float size, float seconds) => Float(() => rig.LensSize, s => rig.LensSize = s, size, seconds, rig);

    /// <summary>
    /// Signed shortest turn from a to b, within -180..180. The remainder keeps the sign of b - a,
    /// so both sides need correcting: 0 to 270 gives -90.
    /// </summary>
    static float DeltaAngle(float a, float b)
    {
        float d = (b - a) % 360f;
        if (d > 180) d -= 360;
        if (d < -180) d += 360;
        return d;
    }

    /// <summary>
    /// None of these blends clamps t, so Back and Elastic curves can pass the end: 0 to 10 at t =
    /// 1.1 gives 11. Colour channels can leave their usual range the same way.
    /// </summary>
    static float LerpF(float a, float b, float t) => a + (b - a) * t;
    static Vector3 LerpV3(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    static Color LerpColor(Color a, Color b, float t) => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
