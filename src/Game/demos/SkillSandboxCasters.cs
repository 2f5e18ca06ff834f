using System.Numerics;
using Game.Battle.World;
using Platform;

namespace Game.Demos;

/// <summary>
/// The sandbox's monster casters: a boss throwing its head, a wolf charging behind its warning strip, an orc rushing
/// its target and a bat fluttering, each standing at its post, casting its skill at the hero every few seconds and
/// kept from dying or wandering off.
/// </summary>
public sealed class SkillSandboxCasters
{
    public sealed record Caster(string Name, int MonsterId, int SkillId, Vector3 Post);

    public static readonly Caster[] All =
    {
        new("boss throws its head", 2001, 900121, new Vector3(2.6f, -0.2f, 0)),
        // Posts out of their dash's reach of the hero: a monster that touches the hero may burst on it.
        new("wolf charges", 1006, 900005, new Vector3(-3.5f, 1.5f, 0)),
        new("orc rushes", 1017, 900006, new Vector3(-3.5f, 0, 0)),
        new("bat flutters", 1002, 900007, new Vector3(2.5f, -1, 0)),
    };

    public const float Period = 3.5f;

    XEntity? _monster;
    float _next;
    static readonly Color Trail = new(1f, 0.4f, 0.35f, 0.9f);

    /// <summary>The caster shown now: -1 for none.</summary>
    public int Index { get; private set; } = -1;
    public XEntity? Monster => _monster;
    public int Casts { get; private set; }

    public string Name => Index < 0 ? "none" : All[Index].Name;

    /// <summary>The next caster (after the last, none again).</summary>
    public void Next(XContent world) => Show(world, Index + 1 >= All.Length ? -1 : Index + 1);

    /// <summary>Brings in caster <paramref name="index"/> at its post (-1: none), sending the previous one away.</summary>
    public void Show(XContent world, int index)
    {
        Remove(world);
        Index = index >= 0 && index < All.Length ? index : -1;
        if (Index < 0) return;
        var c = All[Index];
        _monster = world.XEntitySystem.CreateEntity(c.MonsterId, 0, c.Post, Quaternion.Identity, true, -1);
        // Full health between frames is not enough for a caster whose health is below one of the hero's hits.
        if (_monster?.Attributes is { } attr) attr.Invincible = true;
        _next = 0.5f;
    }

    public void Remove(XContent world)
    {
        if (_monster != null) world.XEntitySystem.DestroyEntity(_monster);
        _monster = null;
    }

    public bool Owns(XEntity e) => _monster != null && ReferenceEquals(e, _monster);

    /// <summary>One sandbox frame: the caster stays at full health and in place between its casts, and casts on time.</summary>
    public void Frame(XContent world, float dt, SkillSandboxTrails trails)
    {
        var m = _monster;
        if (Index < 0 || m == null) return;
        if (!XEntity.ValideEntity(m))
        {
            _monster = null;
            Show(world, Index);
            return;
        }
        m.Attributes?.SetAttr(XAttributeDefine.HP, m.Attributes.GetAttr(XAttributeDefine.MAX_HP_TOTAL));
        var hero = world.XEntitySystem.Player;
        hero?.Attributes?.SetAttr(XAttributeDefine.HP, hero.Attributes.GetAttr(XAttributeDefine.MAX_HP_TOTAL));
        // The caster's own moves leave a trail too (not its return to its post).
        trails.Follow(m, m.MoveObj?.Position ?? Vector3.Zero, Trail);
        // Between skills the caster stands still: only a skill may move it.
        if (m.AI is { isActive: true } ai && m.Ability is { ExSkill: false }) ai.isActive = false;
        _next -= dt;
        if (_next > 0) return;
        _next = Period;
        var c = All[Index];
        m.PositionTo(c.Post);
        trails.Cut(m);
        if (m.Ability != null && m.Ability.AddTmpSkill(c.SkillId, m.MoveObj?.Position ?? c.Post, false, false)) Casts++;
    }
}
