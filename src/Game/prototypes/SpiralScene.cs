/*
 * Sets up one SkillSuper123 with twelve items, gives each a trail and starts the spiral. The panel
 * reads item 0 directly, so num must stay at least 1 here.
 */
using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>Items on a circle around the origin spiral inward (<see cref="SkillSuper123"/>); Play puts them back.</summary>
public static class SpiralScene
{
    [PrototypeScene("spiral", "items on a circle turning about the origin while their radius shrinks")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Inward spiral");
        // OnCreated builds the items from num, radius and itemTemplate, so these belong in this
        // callback. At 0.25 units per second the radius of 4.2 reaches 0 after 16.8 seconds, about
        // 4.2 turns at 90 degrees per second.
        var s = PrototypeStage.Make<SkillSuper123>("SkillSuper123", Vector3.Zero, s =>
        {
            s.num = 12;
            s.radius = 4.2f;
            s.speed = 0.25f;
            s.angleSpeed = 90;
            s.itemTemplate = new ProtoTemplate { Name = "SpiralItem", Sprite = "glow", Tint = new Color(0.55f, 0.8f, 1f), Size = 0.6f };
        });
        foreach (var item in s.moveList) item.Obj.Add<PathTrace>().Color = new Color(0.55f, 0.8f, 1f, 0.35f);
        // Trails are cleared after Play has moved the items back, which drops the path of the
        // previous run.
        panel.Button("Play", () => { s.Play(); foreach (var item in s.moveList) item.Get<PathTrace>()?.Clear(); })
            .Field("num, speed, angleSpeed", () => $"{s.num}, {PrototypePanel.Format(s.speed)}, {PrototypePanel.Format(s.angleSpeed)}")
            .Field("isPlay", () => s.isPlay)
            .Field("item 0 radius", () => s.moveList[0].radius)
            .Field("item 0 angle", () => s.moveList[0].angle)
            .Field("item 0 position", () => s.moveList[0].Xform.Position);
        s.Play();
    }
}
