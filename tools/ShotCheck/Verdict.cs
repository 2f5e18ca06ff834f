namespace ShotCheck;

/// <summary>
/// What a screenshot of the game must show: a frame of several colours (not one, as a black or empty window is), and
/// the layout of the reference (the first launch's tutorial battle): most cells of the grid of about the colour of the
/// reference's same cell. A few cells may differ (a moving piece, a sparkle).
/// </summary>
internal static class Verdict
{
    /// <summary>Colours the frame must show at least, and the largest share one may cover.</summary>
    public const int MinColours = 10;
    public const double MaxOneColour = 0.85;
    /// <summary>How far a cell's mean may be from the reference's on any channel, and the share of cells that must be as near.</summary>
    public const int CellTolerance = 40;
    public const double MinMatching = 0.9;

    /// <summary>The share of cells near the reference's.</summary>
    public static double Matching(Shot shot, Shot reference) =>
        shot.Cells.Zip(reference.Cells).Count(p => Near(p.First, p.Second)) / (double)shot.Cells.Length;

    static bool Near((byte r, byte g, byte b) a, (byte r, byte g, byte b) b) =>
        Math.Abs(a.r - b.r) <= CellTolerance && Math.Abs(a.g - b.g) <= CellTolerance && Math.Abs(a.b - b.b) <= CellTolerance;

    /// <summary>What is wrong with the shot, or nothing.</summary>
    public static List<string> Problems(Shot shot, Shot reference)
    {
        var problems = new List<string>();
        if (shot.Height <= shot.Width) problems.Add($"it is not portrait ({shot.Width}x{shot.Height})");
        if (shot.Colours < MinColours || shot.LargestShare > MaxOneColour)
            problems.Add($"it shows {shot.Colours} colours, one of them over {shot.LargestShare * 100:0}% of the frame (needs {MinColours} and at most {MaxOneColour * 100:0}%)");
        double matching = Matching(shot, reference);
        if (matching < MinMatching) problems.Add($"only {matching * 100:0}% of its layout is the reference's (needs {MinMatching * 100:0}%); the rows that differ most: {WorstRows(shot, reference)}");
        return problems;
    }

    /// <summary>The three grid rows (from the top, in tenths of the height) with the most cells off the reference.</summary>
    static string WorstRows(Shot shot, Shot reference) => string.Join(", ", Enumerable.Range(0, Shot.Rows)
        .Select(row => (row, off: Enumerable.Range(0, Shot.Columns).Count(c => !Near(shot.Cells[row * Shot.Columns + c], reference.Cells[row * Shot.Columns + c]))))
        .OrderByDescending(r => r.off).Take(3)
        .Select(r => $"{(r.row + 0.5) * 100 / Shot.Rows:0}% down ({r.off} of {Shot.Columns} cells)"));
}
