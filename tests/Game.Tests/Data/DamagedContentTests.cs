/*
 * Feeds broken content and broken saves to the loaders and storage, and checks that each fault
 * stays contained. Bad table bytes end in a format exception or a recorded failure, a throwing
 * handler fails only its own item, and a bad record is mended or replaced while a copy is kept.
 * The storage tests work in a temporary data folder, where WriteEntry plants a raw record before
 * the storage reads it. Handlers set on static members are taken off in finally blocks, so they do
 * not reach other tests.
 */
using Game.Flow;
using Game.Tests.Framework;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;
using XFramework.Utility;
using XTsv;

namespace Game.Tests.Data;

/// <summary>Damaged tables, a throwing load handler, damaged records and a save folder that cannot be written.</summary>
public class DamagedContentTests
{
    [Theory]
    [InlineData("string length 2^31-1", new byte[] { 1, (byte)'h', 0xFF, 0xFF, 0xFF, 0xFF, 0x07 })]
    [InlineData("header length past the end", new byte[] { 0x7F, (byte)'h' })]
    public void Lengths_past_the_end_fail_the_table_without_allocating(string name, byte[] bytes)
    {
        var e = Assert.Throws<XTableFormatException>(() => XTableCodec.UnPack<int, ExpTable>(bytes));
        // The case name is only the message shown if the exception carries no text.
        Assert.False(string.IsNullOrEmpty(e.Message), name);
    }

    [Fact]
    public void An_empty_table_file_is_a_failure()
    {
        var docs = new XFramework.Module.DB.XDocuments();
        // The failure is both returned as false and kept in LoadFailures with its reason.
        Assert.False(docs.OnTableLoaded("Assets/Art/10Config/Table/Chapter.bytes", []));
        Assert.Contains(docs.LoadFailures, f => f.Reason.Contains("empty"));
    }

    [Fact]
    public void An_array_count_past_the_end_fails_the_table()
    {
        // Chapter rows start with the id, then the map name, the camera size, the type, then the group-id array.
        var ok = XTableCodec.Pack("h", new[] { new ChapterTable { ID = 1, MapId = "m", MonsterGroupIds = [1, 2], FirstExps = [], CompleteRewardIds = [], RewardIds = [], Rewards1 = [], Rewards2 = [], Rewards3 = [], BossRewardIds = [], PlaceDropIds = [], PatrolRewards = [], MapName = 0, MapDes = 0 } });
        // Only the last byte is dropped. Unpacking the whole array below gives one row, which
        // proves that the cut alone causes the exception.
        var cut = ok.Take(ok.Length - 1).ToArray();
        Assert.Throws<XTableFormatException>(() => XTableCodec.UnPack<int, ChapterTable>(cut));
        Assert.Single(XTableCodec.UnPack<int, ChapterTable>(ok));
    }

    [Fact]
    public void A_throwing_load_handler_fails_its_item_and_the_batch_still_completes()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        AssetStore.Mount(Path.Combine(AppContext.BaseDirectory, "content"));
        var loader = new XTaskAsyncLoader();
        string chapter = R.Path.ToConfigPathWithoutExtension("Table/Chapter"), exp = R.Path.ToConfigPathWithoutExtension("Table/Exp");
        // The handler throws on purpose, while the task after it succeeds, so the batch holds one
        // failed and one good item.
        loader.AddTask(chapter, XTaskAsyncLoader.AssetType.Table, _ => throw new InvalidOperationException("a damaged length"));
        loader.AddTask(exp, XTaskAsyncLoader.AssetType.Table, _ => { });
        bool done = false;
        loader.Execute(() => done = true, null);
        // Loading advances with the host's frames; the limit of 30 turns a batch that never
        // completes into a failed assertion instead of an endless loop.
        for (int i = 0; i < 30 && !done; i++) host.RunFrame(1f / 30f);
        Assert.True(done);
        // A failed item still counts towards progress, so it reaches 1, and only the failed path
        // is listed.
        Assert.Equal(1f, loader.Progress);
        Assert.Equal(new[] { chapter }, loader.Failures);
    }

    [Fact]
    public void A_chapter_without_its_rows_stays_in_the_lobby_with_a_hint()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        XFacade.XDocuments = XFramework.Module.DB.XDocuments.StartUp();
        var hints = new List<string>();
        NetworkMgr.ShowHint = hints.Add;
        try
        {
            Assert.True(XStageFlow.ChapterPlayable(1));
            Assert.False(XStageFlow.ChapterPlayable(99));
            var made = new List<int>();
            // The factory notes each call and also returns a lobby, so the stage type alone proves
            // little; the empty list below shows that the factory was not used for the missing
            // chapter.
            Assert.IsType<XLobbyStage>(XStageFlow.CombatOrLobby(99, c => { made.Add(c); return new XLobbyStage(false); }));
            Assert.Empty(made);
            Assert.Equal(new[] { XStageFlow.ChapterMissingHint }, hints);
        }
        finally { NetworkMgr.ShowHint = null; }
    }

    /// <summary>
    /// A sample record whose defaults are visible in the results: the name "new" means a fresh
    /// object, and the tag "a" means that Inner's own default was used.
    /// </summary>
    public sealed class Profile
    {
        public string name = "new";
        public List<int> bag = new();
        public Dictionary<int, Profile> friends = new();
        public Inner inner = new();
    }

    public sealed class Inner
    {
        public List<string> tags = new() { "a" };
    }

    /// <summary>
    /// Writes a raw value under Profile's full type name, with the storage's own encryption and
    /// password, so that the storage can open the file and finds only the value damaged. Call it
    /// after the storage is made, because FilePath is needed, and before GetOrAdd reads the record.
    /// </summary>
    static void WriteEntry(XStorage storage, JToken value)
    {
        var settings = new XStorageSettings { encryptionType = XEncryptionType.AES, encryptionPassword = XStorage.StoragePassword, path = Path.GetFileName(storage.FilePath) };
        XSaveFile.Save(settings, new JObject { [typeof(Profile).FullName!] = value }, "test");
    }

    [Fact]
    public void A_record_with_empty_members_is_mended_member_by_member_with_a_copy_kept()
    {
        using var data = new TempDataFolder();
        var storage = new XStorage("device-r");
        // "t" holds the type name and "v" the members. One member is good; the others are null
        // themselves or hold a null inside.
        WriteEntry(storage, new JObject
        {
            ["t"] = typeof(Profile).FullName,
            ["v"] = new JObject { ["name"] = "kept", ["bag"] = null, ["friends"] = new JObject { ["1"] = null }, ["inner"] = new JObject { ["tags"] = null } },
        });
        var p = storage.GetOrAdd<Profile>();
        Assert.Equal("kept", p.name);
        Assert.Empty(p.bag);
        // The null entry is dropped from the dictionary instead of being kept as a null friend.
        Assert.Empty(p.friends);
        Assert.Equal(new[] { "a" }, p.inner.tags);
        // One log line names the mended members, nested ones by their path.
        Assert.Contains(data.Errors, l => l.Contains("bag") && l.Contains("inner.tags"));
        Assert.True(File.Exists(storage.FilePath + ".bad"));
    }

    /// <summary>
    /// In turn: a bare text instead of an object, a record with a null value, and one whose value
    /// is a text. Each gives a Profile with its defaults.
    /// </summary>
    [Theory]
    [InlineData("\"just text\"")]
    [InlineData("{\"t\":\"x\",\"v\":null}")]
    [InlineData("{\"t\":\"x\",\"v\":\"text\"}")]
    public void A_record_that_is_not_one_is_replaced_with_a_log_and_a_copy(string entry)
    {
        using var data = new TempDataFolder();
        var storage = new XStorage("device-s");
        WriteEntry(storage, JToken.Parse(entry));
        Assert.Equal("new", storage.GetOrAdd<Profile>().name);
        Assert.Contains(data.Errors, l => l.Contains("holds no Profile"));
        Assert.True(File.Exists(storage.FilePath + ".bad"));
    }

    [Fact]
    public void An_unwritable_save_folder_is_reported_once_and_the_game_goes_on()
    {
        using var data = new TempDataFolder();
        // A file where the save folder should be: every write fails as on a read-only disk.
        File.WriteAllText(Path.Combine(data.Root, "saves"), "");
        var told = new List<string>();
        void OnFail(string folder, string reason) => told.Add(folder);
        // The event is static, so the handler must come off in the finally block or it would go on
        // hearing of failures from later tests.
        XSaveFile.WriteFailed += OnFail;
        try
        {
            var storage = new XStorage("device-w");
            var p = storage.GetOrAdd<Profile>();
            p.name = "changed";
            storage.Set(p);
            storage.Set("Language", "de");
            Assert.Equal("new", new Profile().name);
            // Both Set calls try to write, yet the failure is told and logged only once.
            Assert.Single(told);
            Assert.Single(data.Errors, l => l.Contains("cannot be saved"));

            // Room again: the next save works and clears the notice, so a later failure is told again.
            File.Delete(Path.Combine(data.Root, "saves"));
            storage.Set("Language", "fr");
            Assert.Equal("fr", storage.Get<string>("Language"));
            // The save above made the folder, so it must be removed before a file can take its
            // place and block writing again.
            Directory.Delete(Path.Combine(data.Root, "saves"), true);
            File.WriteAllText(Path.Combine(data.Root, "saves"), "");
            storage.Set("Language", "de");
            // The successful save in between re-armed the notice, so this is the second one told.
            Assert.Equal(2, told.Count);
        }
        finally { XSaveFile.WriteFailed -= OnFail; }
    }

    [Fact]
    public void Unfinished_saves_are_removed_at_start()
    {
        using var data = new TempDataFolder();
        var folder = XSaveFile.DefaultFolder;
        Directory.CreateDirectory(folder);
        var stale = Path.Combine(folder, "device-t.tmp");
        File.WriteAllText(stale, "half");
        // The new storage has a name of its own, so its start also removes unfinished files that
        // belong to another storage.
        _ = new XStorage("device-t-" + Guid.NewGuid().ToString("N"));
        Assert.False(File.Exists(stale));
    }

    [Fact]
    public void The_error_screen_lists_at_most_eight_files()
    {
        var files = Enumerable.Range(1, 11).Select(i => $"T{i}.bytes").ToList();
        var text = ContentErrorView.Listing(files);
        // Eleven names give eight lines and a ninth that counts the remaining three.
        Assert.Equal(9, text.Split('\n').Length);
        Assert.EndsWith("and 3 more", text);
    }
}
