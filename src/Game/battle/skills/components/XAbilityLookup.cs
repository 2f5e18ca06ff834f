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

    /// <summary>An entity's body position (zero without a body).</summary>
    public static Vector3 Pos(XEntity e) => e.EngineObject?.Position ?? Vector3.Zero;
}
