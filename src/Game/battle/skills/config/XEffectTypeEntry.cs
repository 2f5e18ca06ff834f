namespace Game.Battle.Skills;

/// <summary>An entry of the authoring tool's effect list: the tag's text and a new record of the kind with its defaults.</summary>
public sealed record XEffectTypeEntry(string Text, int Order, XAbilityEffectData Value);

/// <summary>An entry of the authoring tool's launch list: the kind's description and a new record.</summary>
public sealed record XLaunchTypeEntry(string Text, XBulletLaunchData Value);
