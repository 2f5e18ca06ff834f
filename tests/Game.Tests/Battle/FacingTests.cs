using System.Numerics;
using Game.Battle.World;
using Platform;

namespace Game.Tests.Battle;

/// <summary>A body faces where it walks: the right-facing art is mirrored only when it walks left.</summary>
public class FacingTests
{
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(1, -1, false)]
    [InlineData(-1, 0, true)]
    [InlineData(-1, 1, true)]
    [InlineData(-1, -1, true)]
    public void Walking_right_shows_the_art_as_drawn_and_walking_left_mirrors_it(float x, float y, bool mirrored)
    {
        using var w = new BattleEntityWorld();
        var slime = w.Monster(1001);
        w.EndFrame();
        slime.Rotation = XVector2D.AngleToQuaternion(new Vector3(x, y, 0));
        Assert.Equal(mirrored, slime.EngineObject!.assetObj!.Get<SpriteView>()!.FlipX);
    }
}
