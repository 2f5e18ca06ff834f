namespace Platform;

/// <summary>World draw bands, back to front. Within a band <see cref="SpriteView.Order"/> decides, then creation order.</summary>
public enum SortBand
{
    Ground,
    Drops,
    Bodies,
    Effects,
    Overhead,
}
