namespace Game.Battle.World;

/// <summary>Fixed-step hook: called once per logic step of the battle world (0.05 s).</summary>
public interface ILogicFrame
{
    void LogicUpdate(float deltaTime, float unscaledDeltaTime);
}
