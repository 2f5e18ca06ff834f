namespace Game.Battle.Skills;

/// <summary>An effect component updated every frame by the ability system.</summary>
public interface IUpdateFrame
{
    void Update(float deltaTime, float unscaledDeltaTime);
}
