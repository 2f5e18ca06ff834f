/*
 * Places children in equal cells, wrapping along the start axis from the chosen corner.
 * CalculateLayout(0) gathers the children and reports widths, and CalculateLayout(1) reports a
 * height, which in Flexible mode depends on the rect's actual width. SetLayout(1) then positions
 * both axes from that same child list, so the axis 0 calculation must come first and the width
 * must be settled before axis 1.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// The order is relied on: SetLayout reads value % 2 as right and value / 2 as lower.
/// </summary>
public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

public enum GridAxis { Horizontal, Vertical }

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children in cells of a fixed size, filled row by row (or column by column) from a corner.</summary>
public sealed class UiGridLayout : UiLayoutGroup
{
    Vector2 _cell = new(100, 100), _spacing;
    GridCorner _corner;
    GridAxis _startAxis;
    GridConstraint _constraint;
    int _count = 2;

    public Vector2 CellSize { get => _cell; set { _cell = value; SetDirty(); } }
    public Vector2 Spacing { get => _spacing; set { _spacing = value; SetDirty(); } }
    public GridCorner StartCorner { get => _corner; set { _corner = value; SetDirty(); } }
    public GridAxis StartAxis { get => _startAxis; set { _startAxis = value; SetDirty(); } }
    public GridConstraint Constraint { get => _constraint; set { _constraint = value; SetDirty(); } }
    /// <summary>
    /// At least 1, because the count is used as a divisor.
    /// </summary>
    public int ConstraintCount { get => _count; set { _count = Math.Max(1, value); SetDirty(); } }

    public override void CalculateLayout(int axis)
    {
        if (axis == 0)
        {
            CollectChildren();
            int minCols, prefCols;
            // Seven children in rows of 2 need ceil(3.499) = 4 columns; the 0.001 keeps an exact
            // quotient from rounding up. Flexible asks for at least one column and prefers a
            // near-square grid, 3 columns for seven.
            if (_constraint == GridConstraint.FixedColumnCount) minCols = prefCols = _count;
            else if (_constraint == GridConstraint.FixedRowCount) minCols = prefCols = (int)MathF.Ceiling(Children.Count / (float)_count - 0.001f);
            else { minCols = 1; prefCols = (int)MathF.Ceiling(MathF.Sqrt(Children.Count)); }
            SetTotals(0, Padding.Horizontal + (_cell.X + _spacing.X) * minCols - _spacing.X,
                Padding.Horizontal + (_cell.X + _spacing.X) * prefCols - _spacing.X, -1);
            return;
        }
        int rows;
        if (_constraint == GridConstraint.FixedColumnCount) rows = (int)MathF.Ceiling(Children.Count / (float)_count - 0.001f);
        else if (_constraint == GridConstraint.FixedRowCount) rows = _count;
        else
        {
            // The last column has no trailing gap, so one spacing is added before dividing: width
            // 320, cell 100, spacing 10 and no padding give 330 / 110 = 3 columns.
            int cols = Math.Max(1, (int)MathF.Floor((Rect.Width - Padding.Horizontal + _spacing.X + 0.001f) / (_cell.X + _spacing.X)));
            rows = (int)MathF.Ceiling(Children.Count / (float)cols);
        }
        float h = Padding.Vertical + (_cell.Y + _spacing.Y) * rows - _spacing.Y;
        SetTotals(1, h, h, -1);
    }

    public override void SetLayout(int axis)
    {
        if (axis == 0) return; // both axes are placed together once the width is known
        int n = Children.Count;
        float width = Rect.Width, height = Rect.Height;
        int cellsX, cellsY;
        if (_constraint == GridConstraint.FixedColumnCount) { cellsX = _count; cellsY = Math.Max(1, (int)MathF.Ceiling(n / (float)cellsX - 0.001f)); }
        else if (_constraint == GridConstraint.FixedRowCount) { cellsY = _count; cellsX = Math.Max(1, (int)MathF.Ceiling(n / (float)cellsY - 0.001f)); }
        else
        {
            // A step of zero or less would break the division, so the axis counts as unlimited and
            // the clamps below cut it to what the children need.
            cellsX = _cell.X + _spacing.X <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + _spacing.X + 0.001f) / (_cell.X + _spacing.X)));
            cellsY = _cell.Y + _spacing.Y <= 0 ? int.MaxValue : Math.Max(1, (int)MathF.Floor((height - Padding.Vertical + _spacing.Y + 0.001f) / (_cell.Y + _spacing.Y)));
        }
        int cornerX = (int)_corner % 2, cornerY = (int)_corner / 2;
        int perMain, actualX, actualY;
        if (_startAxis == GridAxis.Horizontal)
        {
            // Wrapping uses the full capacity, while actualX and actualY cover only occupied
            // cells, so two children in a five-wide grid are aligned as a block two wide.
            perMain = cellsX;
            actualX = Math.Clamp(cellsX, 1, Math.Max(1, n));
            actualY = Math.Clamp(cellsY, 1, Math.Max(1, (int)MathF.Ceiling(n / (float)perMain)));
        }
        else
        {
            perMain = cellsY;
            actualY = Math.Clamp(cellsY, 1, Math.Max(1, n));
            actualX = Math.Clamp(cellsX, 1, Math.Max(1, (int)MathF.Ceiling(n / (float)perMain)));
        }
        var required = new Vector2(actualX * _cell.X + (actualX - 1) * _spacing.X, actualY * _cell.Y + (actualY - 1) * _spacing.Y);
        var start = new Vector2(StartOffset(0, required.X), StartOffset(1, required.Y));
        for (int i = 0; i < n; i++)
        {
            int px, py;
            if (_startAxis == GridAxis.Horizontal) { px = i % perMain; py = i / perMain; }
            else { px = i / perMain; py = i % perMain; }
            // Mirrors within the occupied block: with three columns, child 0 moves from column 0
            // to 2.
            if (cornerX == 1) px = actualX - 1 - px;
            if (cornerY == 1) py = actualY - 1 - py;
            SetChild(Children[i], 0, start.X + (_cell.X + _spacing.X) * px, _cell.X);
            SetChild(Children[i], 1, start.Y + (_cell.Y + _spacing.Y) * py, _cell.Y);
        }
    }
}
