using System.Numerics;
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>What effect components look up in the battle around their entity: the world, the firer, positions.</summary>
public static class XAbilityLookup
{
    public static XContent? Content(XAbilityEntity host) => host.System?.content ?? Facade.XContent;

    /// <summary>The entity that fired <paramref name="host"/>, as the registry holds it now.</summary>
    public static XEntity? Firer(XAbilityEntity host) => Content(host)?.XEntitySystem?.GetEntity(host.Owner.Id);

    /// <summary>The firer when it is valid (has attributes, not dead, not deprecated, not being destroyed), else null.</summary>
    public static XEntity? ValidFirer(XAbilityEntity host)
    {
        var e = Firer(host);
        return XEntity.ValideEntity(e) ? e : null;
    }

    /// <summary>An entity's body position (zero without a body).</summary>
    public static Vector3 Pos(XEntity e) => e.EngineObject?.Position ?? Vector3.Zero;
}
