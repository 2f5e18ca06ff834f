using Platform.RaylibBackend;

namespace Game.Tests.Framework;

public class WindowPlacementTests
{
    // The window's place survives a run, and the file earlier builds wrote (the same four names) still reads;
    // a damaged or missing file only costs the remembered place.
    [Theory]
    [InlineData(null, true)]
    [InlineData("{\"X\":40,\"Y\":-12,\"Width\":540,\"Height\":960}", true)]
    [InlineData("{\"X\":40,", false)]
    [InlineData("not json", false)]
    public void The_window_place_is_kept_between_runs(string? earlierFile, bool reads)
    {
        var dir = Directory.CreateTempSubdirectory("arena-placement");
        try
        {
            var file = Path.Combine(dir.FullName, "window.json");
            var placement = new WindowPlacement(40, -12, 540, 960);
            if (earlierFile == null) placement.Write(file);
            else File.WriteAllText(file, earlierFile);
            Assert.Equal(reads ? placement : null, WindowPlacement.Read(file));
            Assert.Null(WindowPlacement.Read(Path.Combine(dir.FullName, "absent.json")));
        }
        finally { dir.Delete(true); }
    }
}
