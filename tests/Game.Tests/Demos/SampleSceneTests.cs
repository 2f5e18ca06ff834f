/*
 * Loads the sample scene and checks its objects, its camera and what gets drawn.
 */
using Game.Demos;
using Platform;

namespace Game.Tests.Demos;

public class SampleSceneTests
{
    [Fact]
    public void ShippedSampleSceneLoadsItsTemplatesAndIsSeenByItsCamera()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        Assert.True(SampleScene.Load());
        var field = Scenes.FindByName("Field")!;
        Assert.Equal(9 * 16, field.Xform.ChildCount); // tiles cloned from the tile template
        var hero = Scenes.FindByTag("Player")!;
        var view = hero.Get<SpriteView>()!;
        Assert.Equal("hero", view.Sprite!.Name);
        Assert.NotNull(Camera2D.Main);
        // Visibility and the sprite count come from drawing, so frames must run first. The 144
        // tiles alone would not pass the count.
        host.RunFrames(2);
        Assert.True(view.IsSeen);
        Assert.True(WorldRender.SpritesDrawn > 9 * 16);
    }
}
