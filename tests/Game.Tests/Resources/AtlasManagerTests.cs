using Platform;
using XFramework;

namespace Game.Tests.Resources;

public class AtlasManagerTests
{
    [Fact]
    public void LookUpsByExactNameAndLoadingRules()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var c = new TempContent().Atlas("Comm", "btn_ok", "frame_blue").Atlas("Emoji", "smile");
        c.Mount();
        var m = new XAtlasManager();
        Assert.Null(m.GetSprite("Comm", "btn_ok", isLoad: false));
        Assert.Null(m.GetAtlas("Comm"));
        Assert.Null(m.GetSprite("", "btn_ok", true));
        Assert.Equal("btn_ok", m.GetSprite("Comm", "btn_ok", true)!.Name);
        Assert.Null(m.GetSprite("Comm", "BTN_OK", true));
        Assert.Null(m.GetSprite("Comm", "btn_ok(Clone)", true));
        Assert.Null(m.GetSprite("Comm", "nope", true));
        Assert.Null(m.GetSprite("NoSuchAtlas", "x", true));
        Assert.Equal("smile", m.EmojiByName("smile")!.Name);
    }

    [Fact]
    public void PreloadedAtlasKeepsTheFirstEntry()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var c = new TempContent().Atlas("Item", "coin");
        c.Mount();
        var m = new XAtlasManager();
        var loader = new XTaskAsyncLoader();
        m.AddTasks(loader, new[] { "Item" });
        loader.Execute(null, null);
        host.RunFrames(3);
        var first = m.GetAtlas("Item");
        Assert.NotNull(first);
        m.OnLoadedCallback(AssetStore.Load("Assets/Art/02Atlas/Res/Item.atlas.json", AssetKind.Atlas));
        Assert.Same(first, m.GetAtlas("Item"));
    }
}
