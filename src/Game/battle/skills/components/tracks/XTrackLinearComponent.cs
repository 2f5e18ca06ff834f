/*
 * Advances the host by speed times frame time, through the scene's wall-aware walk when it bounces
 * and a scene exists, otherwise by a plain step.
 */
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Flies straight along the heading (reflecting off walls while the entity bounces); counts the distance.</summary>
public class XTrackLinearComponent : XTrackComponent
{
    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        float step = speed * deltaTime;
        var host = Host;
        if (host.IsWallBounce && Content?.XSceneSystem is { } scene)
        {
            if (transform != null) scene.SetWalkPosAndDir(transform, step, host.Radius);
            else
            {
                // Without a visual, the walk's result must be written back to the stored pose
                // here.
                var (pos, up, turned) = scene.WalkPosAndDir(Position, Up, step, host.Radius);
                if (turned) Up = up;
                Position = pos;
            }
        }
        else Position += Up * step;
        // Counts the full step in every branch: speed 10 over 0.05 s adds 0.5.
        host.MoveDis += step;
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackLinearComponent>.Release(this);
}
