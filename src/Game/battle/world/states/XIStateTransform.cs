namespace Game.Battle.World;

/// <summary>An action state the entity's state machine can switch to.</summary>
public interface XIStateTransform
{
    float Speed { get; }
    XStateDefine SelfState { get; }
    /// <summary>The state has an animation to show.</summary>
    bool ShouldBePresent { get; }
    /// <summary>The animation state name.</summary>
    string PresentName { get; }
    bool IsFinished { get; }
    long Token { get; }
    int CollisionLayer { get; }
    bool IsPermitted(XStateDefine state);
    void OnRejected(XStateDefine current);
    void OnGetPermission();
    void Stop(XStateDefine next);
    void StateUpdate(float deltaTime, float unscaledDeltaTime);
    string TriggerAnim(string pre);
}
