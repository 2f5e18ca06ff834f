/*
 * Builds a closed yard with one steerable body and a panel that shows its state. Build opens the
 * stage first, because the buttons and fields hang on the panel it returns, then lays four static
 * walls and gives the hero its body, collider, trace and controller. The panel's lambdas capture
 * the controller and the body, so a button changes the running controller and a field reads its
 * present value.
 */
using System.Numerics;
using Game.Battle.Systems;
using Platform;

namespace Game.Prototypes;

/// <summary>The keyboard-or-stick controller (<see cref="SimpleCharacterController"/>) in a walled yard, and the skill-test placeholder.</summary>
public static class ControllerScene
{
    [PrototypeScene("controller", "a body steered by the Horizontal and Vertical input axes (WASD, arrows or a stick)")]
    static void Build(GameHost host)
    {
        var panel = PrototypeStage.Open(host, "Character controller");
        int wall = XSceneSystem.WALL_LAYER;
        // The inner faces lie at y 4.0 and -5.3 and at x -3.8 and 3.8. The side walls run from
        // -0.65 - 5.05 = -5.7 up to 4.4, the outer faces of the other two, so the corners have no
        // gap.
        Wall(new Vector3(0, 4.2f, 0), new Vector2(8, 0.4f), wall);
        Wall(new Vector3(0, -5.5f, 0), new Vector2(8, 0.4f), wall);
        Wall(new Vector3(-4, -0.65f, 0), new Vector2(0.4f, 10.1f), wall);
        Wall(new Vector3(4, -0.65f, 0), new Vector2(0.4f, 10.1f), wall);

        var hero = PrototypeStage.Dot("Character", new Vector3(0, -0.5f, 0), "disc", new Color(1f, 0.75f, 0.35f), 0.8f);
        var body = hero.Add<Body2D>();
        body.FixedRotation = true;
        hero.Add<Circle2D>().Radius = 0.5f;
        hero.Add<PathTrace>().Color = new Color(1f, 0.75f, 0.35f, 0.5f);
        var look = SceneObject.Create("Look", hero.Xform);
        look.Add<StateAnimator>();
        var c = hero.Add<SimpleCharacterController>();
        c.speed = 3;
        var skill = SceneObject.Create("SkillTest").Add<SkillTest>();
        panel.Button("speed 3", () => c.speed = 3).Button("speed 6", () => c.speed = 6)
            .Field("input (Horizontal, Vertical)", () => new Vector2(Controls.Axis("Horizontal"), Controls.Axis("Vertical")))
            .Field("lastAnim", () => c.lastAnim)
            .Field("velocity", () => body.Velocity)
            .Field("speed", () => c.speed)
            .Field("animator found", () => c.animator != null ? c.animator.Name : "none")
            .Field("SkillTest sendAngle", () => skill.sendAngle)
            .Field("move with", () => "WASD, the arrow keys or a stick");
    }

    static void Wall(Vector3 at, Vector2 size, int layer)
    {
        var o = PrototypeStage.Dot("Wall", at, "square", new Color(0.55f, 0.6f, 0.7f), 1);
        // The scale carries the wall's dimensions, so the box below stays 1 by 1; giving it the
        // size as well would apply it twice.
        o.Xform.LocalScale = new Vector3(size, 1);
        o.Layer = layer;
        o.Add<Body2D>().Kind = BodyKind.Static;
        o.Add<BoxShape2D>().Size = Vector2.One;
    }
}
