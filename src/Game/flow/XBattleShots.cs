using Platform;
using XFramework;

namespace Game.Flow;

/// <summary>
/// "--battle-shots DIR": saves a screenshot of the battle 30 s into the timetable ("wave"), 2 s after a boss
/// arrives ("boss"), and once the battle is won ("win"), then ends the program.
/// </summary>
public sealed class XBattleShots : Comp, ILateFrame
{
    public string Folder = ".";
    bool wave, boss, win;
    double bossSeen = -1, wonAt = -1;

    public static void Start(string folder)
    {
        var o = SceneObject.Create(nameof(XBattleShots));
        o.KeepAcrossScenes();
        o.Add<XBattleShots>().Folder = folder;
    }

    void Shot(string name)
    {
        Directory.CreateDirectory(Folder);
        var file = Path.Combine(Folder, name + ".png");
        bool ok = GameHost.Current.Backends.Render.SaveScreenshot(file);
        XDebug.Log($"XBattleShots: {name} -> {file} ({(ok ? "saved" : "failed")})");
    }

    public void LateFrame()
    {
        var world = Facade.XContent;
        var spawn = world?.XSpawnSystem;
        if (world == null || spawn == null) return;
        double now = Clock.RealSinceStart;
        if (!wave && spawn.elapsedTime >= 30)
        {
            wave = true;
            Shot("wave");
        }
        if (!boss && spawn.bossEntityList.Count > 0)
        {
            if (bossSeen < 0) bossSeen = now;
            else if (now - bossSeen >= 2)
            {
                boss = true;
                Shot("boss");
            }
        }
        if (!win && spawn.IsWon)
        {
            if (wonAt < 0) wonAt = now;
            else if (now - wonAt >= 1)
            {
                win = true;
                Shot("win");
                GameHost.Current.RequestQuit();
            }
        }
    }
}
