/*
 * Times a fixed load through X2DLineTest, once while the scene is built and again at each press of
 * Test, and shows the latest result on the panel. The count of runs is a local captured by the
 * button and its field, so a call to Test made elsewhere must raise it too.
 */
using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>The arithmetic-load timing (<see cref="X2DLineTest"/>): Test runs ten passes and logs the milliseconds.</summary>
public static class LineTestScene
{
    [PrototypeScene("linetest", "a fixed arithmetic load timed on demand, and a line between two settable points")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Arithmetic load timing");
        var t = SceneObject.Create("X2DLineTest").Add<X2DLineTest>();
        t.start = new Vector3(-3, -2, 0);
        t.end = new Vector3(3, 2, 0);
        PrototypeStage.Dot("Start", t.start, "ring", new Color(0.5f, 1f, 0.6f), 0.5f);
        PrototypeStage.Dot("End", t.end, "ring", new Color(1f, 0.5f, 0.4f), 0.5f);
        int runs = 0;
        panel.Button("Test", () => { t.Test(); runs++; })
            .Field("passes x length", () => $"{X2DLineTest.Passes} x {X2DLineTest.PassLength}")
            .Field("last time, ms", () => t.LastMs < 0 ? "not run yet" : PrototypePanel.Format(t.LastMs))
            .Field("runs", () => runs)
            .Field("line", () => $"{PrototypePanel.Format(t.start)} to {PrototypePanel.Format(t.end)}");
        // Called directly so that the panel opens with a time, and counted by hand because only
        // the button's lambda raises runs.
        t.Test();
        runs++;
    }
}
