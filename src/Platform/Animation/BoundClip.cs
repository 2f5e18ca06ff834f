/*
 * Ties each track of a clip to a target object and a property writer once, so that playing needs
 * no further lookups. The constructor resolves the targets and leaves out tracks it cannot bind.
 * Sample then fills each entry's Values for a time, and Write or WriteBlended passes them to the
 * objects. Sampling must come first, since the writing methods use whatever Values hold.
 */
namespace Platform;

/// <summary>A clip's tracks bound to the objects under one root, ready to sample and write.</summary>
internal sealed class BoundClip
{
    internal sealed class Entry
    {
        public Xform Target = null!;
        public AnimTrack Track = null!;
        public AnimBindings.Writer Write = null!;
        public float[] Values = null!;
    }

    public readonly AnimClip Clip;
    public readonly List<Entry> Entries = new();

    public BoundClip(Xform root, AnimClip clip, bool skipSprites = false)
    {
        Clip = clip;
        foreach (var t in clip.Tracks)
        {
            if (skipSprites && t.Property == "sprite") continue;
            // An empty path means the root; otherwise the child path is tried first, then the
            // whole text as an object name at any depth.
            var target = string.IsNullOrEmpty(t.Path) ? root : root.FindChild(t.Path) ?? FindDeep(root, t.Path);
            if (target == null) { Log.Warning($"Animation '{clip.Name}': no object '{t.Path}' under '{root.Name}'"); continue; }
            int width = AnimBindings.WidthOf(t.Property);
            var w = width > 0 ? AnimBindings.Bind(target, t.Property) : null;
            if (w == null) { Log.Warning($"Animation '{clip.Name}': property '{t.Property}' cannot be animated on '{target.Name}'"); continue; }
            // Starting from the object's current values means a track without keys writes back
            // what was read here. Unreadable properties start at zero.
            var values = AnimBindings.Read(target, t.Property) ?? new float[width];
            if (values.Length < width) Array.Resize(ref values, width);
            Entries.Add(new Entry { Target = target, Track = t, Write = w, Values = values });
        }
    }

    /// <summary>A descendant by name at any depth (skeleton parts are addressed by name).</summary>
    static Xform? FindDeep(Xform root, string name)
    {
        for (int i = 0; i < root.ChildCount; i++)
        {
            var c = root.Child(i);
            if (c.Obj.Name == name) return c;
            var d = FindDeep(c, name);
            if (d != null) return d;
        }
        return null;
    }

    public void Sample(float time)
    {
        foreach (var e in Entries) e.Track.Sample(time, e.Values);
    }

    public void Write()
    {
        foreach (var e in Entries)
        {
            // The target may have been destroyed since binding.
            if (!e.Target.IsAlive) continue;
            e.Write(e.Values, e.Track);
        }
    }

    /// <summary>Writes this clip's values blended from another's (weight 0 = the other, 1 = this).</summary>
    public void WriteBlended(BoundClip from, float weight)
    {
        var scratch = new float[4];
        foreach (var f in from.Entries)
        {
            if (!f.Target.IsAlive) continue;
            var mine = Entries.Find(e => e.Target == f.Target && e.Track.Property == f.Track.Property);
            if (mine == null) f.Write(f.Values, f.Track);
        }
        foreach (var e in Entries)
        {
            if (!e.Target.IsAlive) continue;
            var other = from.Entries.Find(f => f.Target == e.Target && f.Track.Property == e.Track.Property);
            // On/off states and sprite indexes have no meaningful in-between, so this clip's value
            // applies at once, even at weight 0.
            if (other == null || e.Track.Property is "active" or "sprite") { e.Write(e.Values, e.Track); continue; }
            if (scratch.Length < e.Values.Length) scratch = new float[e.Values.Length];
            var blended = new float[e.Values.Length];
            for (int k = 0; k < blended.Length; k++)
            {
                float a = k < other.Values.Length ? other.Values[k] : e.Values[k];
                // With 2 in the other clip, 6 here and weight 0.25, the result is 2 + 4 * 0.25 =
                // 3.
                blended[k] = a + (e.Values[k] - a) * weight;
            }
            e.Write(blended, e.Track);
        }
    }

    /// <summary>The events crossed going from one time to the next (within one loop).</summary>
    public void Crossed(float from, float to, bool includeFrom, List<AnimEvent> into)
    {
        foreach (var ev in Clip.Events)
            if ((ev.Time > from || includeFrom && ev.Time == from) && ev.Time <= to) into.Add(ev);
    }
}

/// <summary>Receives the events of the animations on its object.</summary>
public interface IAnimationEvent { void AnimationEvent(AnimEvent e); }
