namespace Game.Battle.World;

/// <summary>Idle components of one recycled kind, and the factory slot that makes new ones.</summary>
public class ComponentCache
{
    public int SlotIndex = -1;
    public readonly Queue<XComponent> componentCache = new();
}
