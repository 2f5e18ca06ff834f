using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using Platform;

namespace Game.Tests.Skills;

/// <summary>Fires one track on a bullet and plays it frame by frame: the helpers of the track tests.</summary>
static class TrackWorld
{
    /// <summary>The rotation facing along the given degrees about z (0 up, 90 left, 180 down, 270 right).</summary>
    public static Quaternion Facing(float degrees) => MathX.FromZ(degrees);

    /// <summary>A bullet of speed <paramref name="speed"/> carrying <paramref name="track"/>, fired by the hero or by a given firer record.</summary>
    public static XBulletEntity Shoot(AbilityWorld w, XAbilityEffectData track, Vector3 at, float facing, float speed = 10,
        Vector3? target = null, XFirerData? firer = null, XEntity? targetEntity = null, float radius = 0.2f)
    {
        var cf = new XBulletConfigObject { Id = 77, Speed = speed, Radius = radius, Duration = -1, Effects = { track } };
        var f = firer ?? w.Sys.GetFirerData(w.Hero, 0);
        return w.Sys.CreateBullet(cf, w.Hero, f, targetEntity, target ?? XVector3.NONE, at, Facing(facing));
    }

    /// <summary>Plays whole frames of <paramref name="dt"/> for <paramref name="seconds"/> (or until the bullet ends).</summary>
    public static Vector3 Play(AbilityWorld w, XAbilityEntity b, float seconds, float dt)
    {
        int n = (int)MathF.Round(seconds / dt);
        var last = b.Position;
        for (int i = 0; i < n && !b.Deprecated; i++)
        {
            w.Frame(dt);
            last = b.Position;   // an entity ended in this frame stands until the next frame disposes of it
        }
        return last;
    }

    public static T Track<T>(XAbilityEntity b) where T : XAbilityComponent => b.components.OfType<T>().Single();

    public static void Near(Vector3 expected, Vector3 actual, float tolerance)
    {
        float d = Vector2.Distance(new Vector2(expected.X, expected.Y), new Vector2(actual.X, actual.Y));
        Assert.True(d <= tolerance, $"expected {expected}, got {actual} ({d} off, tolerance {tolerance})");
    }

    /// <summary>An upright box wall on the wall layer, with the ring flag up so that bullets bounce.</summary>
    public static void Wall(AbilityWorld w, float x, float height = 10)
    {
        var wall = SceneObject.Create("wall");
        wall.Layer = Game.Battle.Systems.XSceneSystem.WALL_LAYER;
        wall.Xform.Position = new Vector3(x, 0, 0);
        wall.Add<BoxShape2D>().Size = new Vector2(1, height);
        w.C.W.T.Host.RunFrame(1 / 30f);
        w.World.XSceneSystem.isWall = true;
    }
}
