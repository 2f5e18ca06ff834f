namespace XFramework;

/// <summary>Per-frame hooks: scaled seconds of the frame, then unscaled seconds.</summary>
public interface IUpdate
{
    void Update(float deltaTime, float unscaledDeltaTime);
    void PostUpdate(float deltaTime, float unscaledDeltaTime);
}
