using ShotCheck;

namespace Game.Tests.Tools;

/// <summary>The smoke run's screenshot check passes the game's tutorial battle and fails what is not the game.</summary>
public class ShotCheckTests
{
    static readonly Shot Reference = Shot.Read(Path.Combine(Repo.Root, "tools", "ShotCheck", "tutorial-battle.png"), out _)!;

    /// <summary>A 1080x1920 frame whose pixel at (x, y) is the colour <paramref name="at"/> gives for its cell (column, row).</summary>
    static Shot Frame(Func<int, int, (byte r, byte g, byte b)> at)
    {
        const int w = 1080, h = 1920;
        var rgba = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var (r, g, b) = at(x * Shot.Columns / w, y * Shot.Rows / h);
                int o = (y * w + x) * 4;
                rgba[o] = r; rgba[o + 1] = g; rgba[o + 2] = b; rgba[o + 3] = 255;
            }
        return Shot.Of(w, h, rgba);
    }

    static (byte, byte, byte) Cell(int column, int row) => Reference.Cells[row * Shot.Columns + column];

    public static TheoryData<string, bool> Frames => new()
    {
        { "the tutorial battle", true },
        { "a black frame", false },
        { "one colour of the battle's ground", false },
        { "the battle upside down", false },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Only_the_game_passes(string frame, bool passes)
    {
        var shot = frame switch
        {
            "the tutorial battle" => Frame(Cell),
            "a black frame" => Frame((_, _) => (0, 0, 0)),
            "one colour of the battle's ground" => Frame((_, _) => Cell(Shot.Columns / 2, Shot.Rows / 3)),
            _ => Frame((c, r) => Cell(c, Shot.Rows - 1 - r)),
        };
        Assert.Equal((frame, passes), (frame, Verdict.Problems(shot, Reference).Count == 0));
    }
}
