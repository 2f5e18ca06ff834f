namespace Game.Battle.Skills;

/// <summary>Launches a skill alongside the entity (appended in code).</summary>
public class XParallelLauncherEffectData : XAbilityEffectData
{
    /// <summary>Id of the skill to run.</summary>
    public int ID;
}
