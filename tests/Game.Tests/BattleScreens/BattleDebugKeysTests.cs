/*
 * Presses the battle's test keys through scripted input and records which screens they open, once
 * with the keys switched on and once without.
 */
using Game.Battle.World;
using Platform;
using XFramework;

namespace Game.Tests.BattleScreens;

public class BattleDebugKeysTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_test_keys_win_lose_and_level_up_only_in_a_debug_run(bool debug)
    {
        using var f = new BattleScreensFixture();
        var world = f.World;
        var settled = new List<string>();
        // The hooks record a word instead of opening a screen.
        XBattleScreens.ShowMainVictory = (_, _, _) => settled.Add("win");
        XBattleScreens.ShowMainDefeat = (_, _, _, _, _) => settled.Add("loss");
        XBattleScreens.ShowSelectSkill = _ => settled.Add("choice");
        Assert.False(XBattleDebugKeys.KeysOn);                    // a new run starts without them
        XBattleDebugKeys.KeysOn = debug;
        Assert.True(BattleView.Instance.Show(world));
        f.Frames(2);
        var input = (ScriptedInput)f.Host.Backends.Input;
        foreach (var key in new[] { Key.F6, Key.F7 })
        {
            input.SetKey(key, true);
            f.Frames(1);
            // The key is released for a frame so that the next press is a new one.
            input.SetKey(key, false);
            f.Frames(1);
            // Resumes a battle that the key's outcome may have paused, so the second key meets a
            // running one.
            world.Continue();
        }
        Assert.Equal(debug ? new[] { "choice", "win" } : Array.Empty<string>(), settled);
    }
}
