namespace Game.Battle.World;

/// <summary>Keeps the battle world for the documents' battle code; nothing more.</summary>
public class XDocSystem : ISystem
{
    public override bool Init(XContent content) => base.Init(content);
}
