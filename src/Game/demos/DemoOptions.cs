namespace Game.Demos;

/// <summary>The run's options the demos read for their first view, handed over by the boot.</summary>
/// <param name="Skill">The skill sandbox's first skill ("--skill ID").</param>
/// <param name="Effect">The skill sandbox's first effect ("--effect NAME").</param>
/// <param name="Track">The skill sandbox's test track ("--track N").</param>
/// <param name="Caster">The skill sandbox's caster ("--caster N").</param>
/// <param name="Atlas">The art demo's first atlas ("--atlas NAME").</param>
/// <param name="Page">The art demos' first page ("--page N", from 1).</param>
public sealed record DemoOptions(int? Skill = null, string? Effect = null, int? Track = null, int? Caster = null, string? Atlas = null, int? Page = null);
