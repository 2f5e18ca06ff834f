using Platform;

namespace Game.Tests.Data;

[Collection(ProcessWideCollection.Name)]
public class HeadlessStartTests
{
    [Fact]
    public void A_headless_start_loads_every_table_and_logs_the_row_counts()
    {
        using var data = new Game.Tests.Framework.TempDataFolder();
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        try
        {
            Assert.True(Boot.Start(host, LaunchOptions.Parse(["--headless"])));
            // Every hook the game needs is filled before its first frame.
            Assert.Empty(GameWiring.EmptyHooks());
            // The launch stage loads the tables, then hands over to the login stage.
            for (int i = 0; i < 300 && XFramework.XFacade.XStageMgr.CurrentStage is not Game.Flow.XLoginStage; i++) host.RunFrame(1f / 30f);
            Assert.IsType<Game.Flow.XLoginStage>(XFramework.XFacade.XStageMgr.CurrentStage);
            var docs = XFramework.XFacade.XDocuments;
            Assert.Empty(docs.LoadFailures);
            Assert.Equal(XFramework.Module.DB.XDocuments.AllTables.Count, docs.tsvTable.Count);
            Assert.Equal(10, docs.ChapterTsv.RowCount);
            var line = Assert.Single(log.Lines, l => l.Text.StartsWith("Tables loaded:")).Text;
            Assert.Contains("Chapter=10", line);
            Assert.DoesNotContain("missing", line);
            // Every row of the skill table has its configuration (the first look-up waits for them).
            Assert.Equal(docs.SkillTsv.RowCount, docs.XSkillDoc.abilityConfig.Count);
            var skills = Assert.Single(log.Lines, l => l.Text.StartsWith("Skill configurations loaded:")).Text;
            Assert.StartsWith($"Skill configurations loaded: {docs.SkillTsv.RowCount} for {docs.SkillTsv.RowCount} skill rows", skills);
            Assert.DoesNotContain(log.Errors, e => e.Contains("Skill", StringComparison.Ordinal));
        }
        finally { LocalServer.Stop(); }
    }
}
