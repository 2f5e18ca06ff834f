/*
 * Exercises XAtlasManager on atlases written to a temporary folder. Each test creates a headless
 * host, then writes and mounts the content, and only then asks for atlases, since loads go through
 * the mounted AssetStore. The tests cover lookup by exact name, the entry that a second load must
 * not replace, and the switch of combat sprites between a chapter page and the whole atlas.
 */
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
        // With isLoad false a miss loads nothing, so the atlas is still absent on the next line.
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

    [Fact]
    public void A_battle_draws_the_bodies_from_its_chapter_page_or_from_the_whole_atlas_when_it_has_none()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        // Sprites lie 4 apart, so X tells which atlas the bat is drawn from: 4 in the whole atlas,
        // where it is second, and 0 on page 1.
        using var c = new TempContent().Atlas(R.Atlas.CombatEntity, "slime-idle_01", "bat-idle_01").Atlas(R.Atlas.CombatEntityPage(1), "bat-idle_01");
        c.Mount();
        var m = new XAtlasManager();
        var bodies = m.LoadAtlasByLanguage(R.Atlas.CombatEntity)!;
        var bat = bodies.Find("bat-idle_01")!;
        m.UseBattlePage(1);
        Assert.Equal(R.Atlas.CombatEntityPage(1), Assert.Single(m.DrawnAtlases(R.Atlas.CombatEntity)).Name);
        Assert.Equal((R.Atlas.CombatEntityPage(1), 0), (bat.Page!.Name, bat.X));
        Assert.Same(bodies, bodies.Find("slime-idle_01")!.Page);
        // No page 2 was written, so the bodies go back to the whole atlas.
        m.UseBattlePage(2);
        Assert.Same(bodies, Assert.Single(m.DrawnAtlases(R.Atlas.CombatEntity)));
        Assert.Equal((R.Atlas.CombatEntity, 4), (bat.Page!.Name, bat.X));
    }
}
