namespace XFramework.Extensions;

public static class LayerMaskEx
{
    /// <summary>A bit per entry (its low five bits); -1 entries are skipped.</summary>
    public static int GetMask(params int[] layerNames)
    {
        ArgumentNullException.ThrowIfNull(layerNames);
        int mask = 0;
        foreach (var l in layerNames) if (l != -1) mask |= 1 << (l & 31);
        return mask;
    }
}
