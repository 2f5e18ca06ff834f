namespace Game.Battle.World;

/// <summary>An action state the entity's state machine can switch to.</summary>
public interface XIStateTransform
{
    XStateDefine SelfState { get; }
}
