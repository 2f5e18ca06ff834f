using Game.Battle.World;
using XFramework;

namespace Game.Tests;

/// <summary>A chapter's battle ended as the battle ends it: its world made, 30 coins picked up, its result settled.</summary>
static class ChapterSettlement
{
    public static void Settle(int chapter, bool win)
    {
        var world = new XEncounterCtx(chapter);
        Facade.XContent = world;
        world.Init(1, chapter);
        world.XDropSystem.TotalCoin = 30;
        world.OnGameSettlement(win);
    }
}
