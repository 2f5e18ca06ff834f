/*
 * Reduces a screenshot to a Shot, a grid of colour cells, then either saves that grid as a
 * reference picture or compares it with one. Recording returns before any comparison; otherwise
 * Verdict lists the problems and an empty list means success. The exit code is 1 for an unreadable
 * picture or a failed comparison, and 2 for a refused command line.
 */
using ShotCheck;
using SkiaSharp;
using ToolSupport;

// Checks that a screenshot of the game shows the game: several colours and the layout of the reference shot.
var cli = new ToolOptions("Checks that a screenshot shows the game: several colours and the first launch's tutorial battle layout.");
var shotOption = cli.Value<string>("--shot", "FILE", "the screenshot (PNG) to check");
var referenceOption = cli.Value<string>("--reference", "FILE", "the reference layout (default: the tutorial battle's, beside the tool)");
var recordOption = cli.Flag("--record", "write the shot's layout as the reference instead of checking (needs --reference)");
if (cli.Parse(args) is { } exit) return exit;
var file = cli.GivenText(shotOption);
if (file == null) { Console.Error.WriteLine("ShotCheck: --shot FILE is needed (--help lists the options)"); return ToolOptions.Refused; }
var shot = Shot.Read(file, out var problem);
if (shot == null) { Console.Error.WriteLine($"ShotCheck: {file}: {problem}"); return 1; }

var referenceFile = cli.GivenText(referenceOption);
// Recording insists on an explicit file, so the default reference beside the tool is not used as a
// target.
if (cli.Get(recordOption))
{
    if (referenceFile == null) { Console.Error.WriteLine("ShotCheck: --record needs --reference FILE"); return ToolOptions.Refused; }
    using var bitmap = new SKBitmap(new SKImageInfo(Shot.Columns, Shot.Rows, SKColorType.Rgba8888, SKAlphaType.Unpremul));
    // Writes one pixel per cell, row by row. If Columns were 16, cell 35 would land at x = 3, y =
    // 2.
    for (int i = 0; i < shot.Cells.Length; i++)
    {
        var (r, g, b) = shot.Cells[i];
        bitmap.SetPixel(i % Shot.Columns, i / Shot.Columns, new SKColor(r, g, b));
    }
    using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
    using (var output = File.Create(referenceFile))
        data.SaveTo(output);
    Console.WriteLine($"ShotCheck: the layout of {file} written to {referenceFile}");
    return 0;
}
referenceFile ??= Path.Combine(AppContext.BaseDirectory, "tutorial-battle.png");
// The reference goes through the same reduction as the shot, so the two compare cell by cell.
var reference = Shot.Read(referenceFile, out problem);
if (reference == null) { Console.Error.WriteLine($"ShotCheck: the reference {referenceFile}: {problem}"); return 1; }
var problems = Verdict.Problems(shot, reference);
foreach (var p in problems) Console.Error.WriteLine($"ShotCheck: {file} does not show the game: {p}");
if (problems.Count > 0) return 1;
Console.WriteLine($"ShotCheck: {file} shows the game: {shot.Colours} colours, {Verdict.Matching(shot, reference) * 100:0}% of the reference's layout");
return 0;
