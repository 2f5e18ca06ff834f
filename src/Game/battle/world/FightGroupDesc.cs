namespace Game.Battle.World;

/// <summary>Per fight group: its allies and the entities it treats as opponents (live lists).</summary>
public class FightGroupDesc
{
    public readonly List<XEntity> ally = new();
    public readonly List<XEntity> oppo = new();
}
