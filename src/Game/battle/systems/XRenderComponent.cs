using Game.Battle.World;

namespace Game.Battle.Systems;

/// <summary>The entity's renderer; the one component kind that is recycled through the component system.</summary>
public class XRenderComponent : XComponent
{
    public static int uuID = (int)XComponentSet.Renderer;

    public override int ID => uuID;

    /// <summary>Stops the entity's hit flash.</summary>
    public virtual void Reset(XEntity? entity) { }
}
