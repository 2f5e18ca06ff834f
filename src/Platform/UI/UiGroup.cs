namespace Platform;

/// <summary>
/// A canvas group: multiplies the alpha of everything below it, can make the selectables below
/// non-interactable, and can let pointer hits pass through everything below it.
/// </summary>
public sealed class UiGroup : Comp
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool BlocksHits = true;
    /// <summary>Groups further up no longer apply below this one.</summary>
    public bool IgnoreParentGroups;

    /// <summary>False when some group at or above the object turns interaction off.</summary>
    public static bool AllowsInteraction(SceneObject o)
    {
        for (var x = o.Xform; x != null; x = x.Parent)
        {
            var g = x.Obj.Get<UiGroup>();
            if (g == null || !g.ActiveAndEnabled) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }
}

/// <summary>Clips the graphics below its object (not its own) to its rect, for drawing and for hits.</summary>
public sealed class UiRectMask : Comp { }
