using Game.Battle.Systems;

namespace Game.Battle.World;

/// <summary>The battle world of a trial: the chapter's systems plus the map debuff.</summary>
public class XChallengerCtx : XContent
{
    public XMapEffectSystem XMapEffectSystem { get; private set; } = null!;

    public XChallengerCtx(int chapterId) : base(chapterId) { }

    public override void AddSystems()
    {
        base.AddSystems();
        XMapEffectSystem = AddSystem<XMapEffectSystem>();
    }
}
