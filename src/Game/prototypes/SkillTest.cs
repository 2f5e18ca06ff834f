using Platform;

namespace Game.Prototypes;

/// <summary>A skill-test placeholder: it holds a launch angle that nothing reads yet.</summary>
public sealed class SkillTest : Comp
{
    public int sendAngle = 90;
}
