using Game.Battle.World;

namespace Game.Flow;

/// <summary>A trial battle: a combat stage over a trial world, on the map of the chapter the trial replays.</summary>
public class XChallengerStage : XCombatStage
{
    /// <param name="chapterId">the trial id</param>
    public XChallengerStage(int chapterId) : this(chapterId, new XChallengerCtx(chapterId)) { }

    XChallengerStage(int trialId, XChallengerCtx world) : base(trialId, world, world.TB?.lv ?? 0) { }
}
