using System.Numerics;
using Game.Battle.Skills;
using Game.Battle.World;
using Game.Tests.Battle.Combat;

namespace Game.Tests.Battle.AI;

/// <summary>Monsters steered by their AI in a running battle world.</summary>
public class MonsterAIMoveTests
{
    static void Frames(CombatWorld w, int n)
    {
        for (int i = 0; i < n; i++)
        {
            w.World.Update(1f / 30, 1f / 30);
            w.W.T.Host.RunFrame(1f / 30);
            w.World.PostUpdate(1f / 30, 1f / 30);
        }
    }

    static float Dist(XEntity a, XEntity b) => Vector3.Distance(a.MoveObj!.Position, b.MoveObj!.Position);

    [Theory]
    [InlineData(1001, typeof(XSimpleAIComponent))] // no AI row: the plain chaser
    [InlineData(1004, typeof(XAIComponent))]       // AI row 2: wanders around the hero
    [InlineData(1008, typeof(XAIComponent))]       // AI row 3: chases and shoots
    public void A_monster_comes_at_the_hero_by_its_AI(int monster, Type ai)
    {
        using var w = new CombatWorld();
        var m = w.Monster(monster, 12, 0);
        Assert.IsType(ai, m.AI);
        Assert.True(m.AI!.isActive);
        float before = Dist(m, w.Hero);
        Frames(w, 90);
        Assert.True(Dist(m, w.Hero) < before - 2, $"{before} -> {Dist(m, w.Hero)}");
    }
}
