namespace Game.Battle.World;

/// <summary>The battle world of a chapter battle.</summary>
public class XEncounterCtx : XContent
{
    public XEncounterCtx(int chapterId) : base(chapterId) { }
}
