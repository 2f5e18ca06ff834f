namespace Game.Battle.Skills;

/// <summary>An effect component updated every frame in the late pass, after every per-frame update.</summary>
public interface IPostFrame
{
    void PostUpdate(float deltaTime, float unscaledDeltaTime);
}
