/*
 * Carries four edge insets and sums opposite pairs, giving the width and height they take
 * together.
 */
namespace Platform;

/// <summary>Insets in design units.</summary>
public struct UiPadding
{
    public float Left, Right, Top, Bottom;
    public UiPadding(float left, float right, float top, float bottom) { Left = left; Right = right; Top = top; Bottom = bottom; }
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
