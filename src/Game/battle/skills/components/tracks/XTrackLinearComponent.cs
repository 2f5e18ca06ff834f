using XFramework;

namespace Game.Battle.Skills;

/// <summary>Flies straight along the heading (reflecting off walls while the entity bounces); counts the distance.</summary>
public class XTrackLinearComponent : XTrackComponent
{
    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        float step = speed * deltaTime;
        var host = Host;
        if (host.IsWallBounce && transform != null && host.System?.content?.XSceneSystem is { } scene)
            scene.SetWalkPosAndDir(transform, step, host.Radius);
        else host.Position += Up * step;
        host.MoveDis += step;
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackLinearComponent>.Release(this);
}
