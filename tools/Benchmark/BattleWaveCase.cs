using System.Globalization;
using System.Numerics;
using Game.Flow;
using Platform;

namespace Benchmark;

/// <summary>
/// A full wave of chapter 1: the timetable running, 300 monsters around the hero, the hero striking
/// (damage numbers, deaths) and kiting. Per rendered frame by the runner; the world's cost per logic step
/// in the report.
/// </summary>
public class BattleWaveCase : IBenchCase
{
    public virtual int Monsters => 300;
    public virtual string Name => "battle-wave";
    public virtual double? TargetMs => null;
    public string Description => $"chapter 1 with its timetable and {Monsters} more monsters, the hero striking and kiting";
    XBattleDriver? driver;

    public void Setup(GameHost host)
    {
        driver = XBattleDriver.Start(1, false, true);
        var world = driver.World;
        var rng = new Random(7);
        int[] ids = [1001, 1002, 1003, 1004, 1005, 1006];
        for (int i = 0; i < Monsters; i++)
        {
            float r = 3 + 9 * (float)rng.NextDouble(), a = (float)rng.NextDouble() * MathF.Tau;
            world.XEntitySystem.CreateEntity(ids[i % ids.Length], 0, new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 0), Quaternion.Identity, true, -1);
        }
    }

    public IEnumerable<string> Report(GameHost host)
    {
        if (driver == null) yield break;
        var inv = CultureInfo.InvariantCulture;
        double perStep = driver.LogicSteps > 0 ? driver.WorldSeconds * 1000 / driver.LogicSteps : 0;
        var w = driver.World;
        yield return string.Format(inv, "world {0:0.000} ms per logic step ({1} steps), entities {2}, kills {3}, numbers on screen {4}, draw calls {5}",
            perStep, driver.LogicSteps, w.XEntitySystem.GetAll().Count, w.XEntitySystem.KillCount, w.XHUDSystem.hudList.Count, WorldRender.DrawCalls);
    }
}

/// <summary>The same with 1,000 monsters: target under 10 ms per frame headless.</summary>
public sealed class BattleCrowdCase : BattleWaveCase
{
    public override int Monsters => 1000;
    public override string Name => "battle-crowd";
    public override double? TargetMs => 10;
}
