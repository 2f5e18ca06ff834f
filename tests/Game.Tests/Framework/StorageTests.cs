/*
 * Checks the encrypted key-value storage from its public calls down to the bytes on disk. XStorage
 * is used for typed and untyped values, damaged files and wrong types, while
 * XAtomicFile.OpenForWrite is swapped to cut or count writes. XSaveFile keeps content in memory
 * between instances, so tests that stand for a new launch call ForgetKept before reopening.
 * Replaced static settings are put back in a finally block or by a disposable, since later tests
 * share them. Seal and Open build and read the file format without the storage code, as an
 * independent check.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;
using XFramework.Utility;

namespace Game.Tests.Framework;

public class StorageTests : IDisposable
{
    /// <summary>
    /// Besides giving the tests a data folder, it collects the log: Errors and Lines are read to
    /// check what was reported.
    /// </summary>
    readonly TempDataFolder _tmp = new();
    public void Dispose() => _tmp.Dispose();

    public class Part { public int id; public float ratio; public List<string> tags = new(); }

    /// <summary>
    /// The defaults double as a sign of failure: a test that reads 100 coins got a fresh record,
    /// not a saved one.
    /// </summary>
    public class Profile
    {
        public int coins = 100;
        public string name = "hero";
        public Part main = new() { id = 1, ratio = 0.5f };
        public List<Part> bag = new() { new Part { id = 2 } };
        public Dictionary<int, List<int>> progress = new() { [1] = new() { 3 } };
    }

    [Fact]
    public void Nested_record_round_trip_through_a_new_instance()
    {
        var user = new XStorage("device-a");
        var fresh = user.GetOrAdd<Profile>();
        Assert.Equal(100, fresh.coins);
        Assert.Single(fresh.bag);
        // GetOrAdd has stored the fresh record, not just returned it, under the full type name as
        // key.
        Assert.True(user.HasKey(typeof(Profile).FullName!));

        fresh.coins = 7;
        fresh.main.tags.Add("gold");
        fresh.bag.Add(new Part { id = 9, ratio = 0.25f, tags = { "x", "y" } });
        fresh.progress[2] = new() { 4, 5 };
        user.Set(fresh);

        var back = new XStorage("device-a").GetOrAdd<Profile>();
        Assert.Equal(7, back.coins);
        Assert.Equal(new[] { "gold" }, back.main.tags);
        // The saved list must replace the default one. Were it added to the default part with id
        // 2, the ids would be 2, 2, 9.
        Assert.Equal(new[] { 2, 9 }, back.bag.Select(p => p.id));
        Assert.Equal(0.25f, back.bag[1].ratio);
        Assert.Equal(new[] { "x", "y" }, back.bag[1].tags);
        Assert.Equal(new[] { 3 }, back.progress[1]);
        Assert.Equal(new[] { 4, 5 }, back.progress[2]);
    }

    [Fact]
    public void Keys_and_types_stay_in_their_own_file()
    {
        var user = new XStorage("device-a");
        var global = new XStorage(null);
        Assert.Equal(1f, global.Get("soundVolume", 1f));
        global.Set("soundVolume", 0.3f);
        global.Set("isOpenMusic", false);
        user.Set("Language", "de");

        Assert.Equal(0.3f, global.Get("soundVolume", 1f));
        Assert.False(global.Get("isOpenMusic", true));
        // The cast picks the untyped overload, which must give back a plain bool as well.
        Assert.Equal(false, global.Get("isOpenMusic", (object)true));
        Assert.Equal("de", user.Get("Language", "en"));
        // The language was set in the user storage only, so the global one still answers with the
        // default.
        Assert.Equal("en", global.Get("Language", "en"));
        Assert.Equal(1f, user.Get("soundVolume", 1f));
        Assert.Null(user.Get<string>("missing"));
        Assert.NotEqual(user.FilePath, global.FilePath);
        Assert.Equal(global.FilePath, new XStorage("").FilePath);

        global.Set(new Part { id = 4 });
        Assert.Equal(4, global.Get<Part>()!.id);
        // The untyped load makes only plain values and the game's own types from the stored type name.
        Assert.IsType<Newtonsoft.Json.Linq.JObject>(global.Get(typeof(Part).FullName!, null));
        // One of the game's own types comes back from the untyped load as itself, where Part above
        // stays a plain JSON object.
        global.Set(new XBuildId { Id = 5 });
        Assert.Equal(5ul, Assert.IsType<XBuildId>(global.Get(typeof(XBuildId).FullName!, null)).Id);
        global.Clear<Part>();
        Assert.Null(global.Get<Part>());
    }

    [Fact]
    public void The_file_holds_no_clear_text()
    {
        var user = new XStorage("device-a");
        user.Set("Language", "MARKER-ZZ-TEXT");
        user.Set(new Profile { name = "PLAYERNAME" });
        var bytes = File.ReadAllBytes(user.FilePath);
        // The list mixes values, a key, a field name and a type name, so the structure must be
        // hidden too, not only the values. Each is searched for in UTF-8 and in UTF-16.
        foreach (var text in new[] { "MARKER-ZZ-TEXT", "PLAYERNAME", "Language", "coins", "Profile" })
        {
            Assert.Equal(-1, bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text)));
            Assert.Equal(-1, bytes.AsSpan().IndexOf(Encoding.Unicode.GetBytes(text)));
        }
        // The temporary file must be gone once the save has completed.
        Assert.False(File.Exists(user.FilePath + ".tmp"));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("wrong password")]
    [InlineData("garbage")]
    [InlineData("flipped byte")]
    public void A_damaged_user_file_is_kept_aside_and_the_global_one_survives(string damage)
    {
        var global = new XStorage(null);
        global.Set("musicVolume", 0.6f);
        var saved = XStorage.StoragePassword;
        try
        {
            // The file is sealed under another password, and the finally block restores the usual
            // one, which then cannot open it. This case therefore needs no branch in the switch
            // below.
            if (damage == "wrong password") XStorage.StoragePassword = "anotherword";
            var user = new XStorage("device-a");
            user.Set(new Profile { coins = 55 });
        }
        finally { XStorage.StoragePassword = saved; }
        var file = new XStorage("device-a").FilePath;
        var original = File.ReadAllBytes(file);
        switch (damage)
        {
            case "truncated": File.WriteAllBytes(file, original[..(original.Length / 2)]); break;
            case "garbage": File.WriteAllText(file, "{ not a save file"); break;
            // Changes a single bit in the third byte from the end, inside the cipher text. The
            // length stays right, so only the authentication tag can reveal it.
            case "flipped byte": original[^3] ^= 0x40; File.WriteAllBytes(file, original); break;
        }
        // Taken after the damage, to prove that the copy kept aside is the damaged file byte for
        // byte.
        var damaged = File.ReadAllBytes(file);
        // The damage happens while the game is closed: the next launch opens the file afresh.
        XSaveFile.ForgetKept();

        var reopened = new XStorage("device-a");
        var profile = reopened.GetOrAdd<Profile>();
        Assert.Equal(100, profile.coins);
        Assert.Contains(_tmp.Errors, l => l.Contains("the user storage") && l.Contains("kept aside"));
        Assert.Equal(damaged, File.ReadAllBytes(file + ".bad"));
        // A further instance must also get a usable record after the recovery.
        Assert.Equal(100, new XStorage("device-a").GetOrAdd<Profile>().coins);
        Assert.Equal(0.6f, global.Get("musicVolume", 1f));
    }

    [Fact]
    public void A_value_of_another_type_falls_back_and_keeps_a_copy()
    {
        var user = new XStorage("device-a");
        // The string sits under the very key GetOrAdd uses for Profile, so the file opens well and
        // only the type of the entry is wrong.
        user.Set(typeof(Profile).FullName!, "not a record");
        var profile = user.GetOrAdd<Profile>();
        Assert.Equal(100, profile.coins);
        Assert.Equal(100, user.GetOrAdd<Profile>().coins);
        Assert.True(File.Exists(user.FilePath + ".bad"));
        user.Set("Language", "fr");
        // Text asked for as a float yields the caller's default, and the error names the key.
        Assert.Equal(2.5f, user.Get("Language", 2.5f));
        Assert.Contains(_tmp.Errors, l => l.Contains("\"Language\""));
    }

    [Fact]
    public void A_left_over_temporary_file_does_not_hide_the_saved_one()
    {
        var user = new XStorage("device-a");
        user.Set("Language", "fr");
        // Stands for a save that died before its rename: loading must ignore it, and the next save
        // must get past it.
        File.WriteAllText(user.FilePath + ".tmp", "half-written");
        Assert.Equal("fr", new XStorage("device-a").Get("Language", "en"));
        user.Set("Language", "it");
        Assert.Equal("it", user.Get("Language", "en"));
    }

    /// <summary>
    /// A file stream that lets the first <c>cut</c> bytes reach the disk, then fails as a machine going down would:
    /// in the middle of a write, or at the flush once every byte was written.
    /// </summary>
    sealed class CutStream(Stream file, long cut) : Stream
    {
        /// <summary>
        /// Bytes let through so far, over all writes; it never exceeds the cut.
        /// </summary>
        long _written;
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // Passes on only what is left before the cut. With a cut of 10 and 8 bytes written, a
            // buffer of 5 lets 2 through, and the stream then fails.
            int through = (int)Math.Clamp(cut - _written, 0, buffer.Length);
            file.Write(buffer[..through]);
            _written += through;
            if (through < buffer.Length) Down();
        }
        /// <summary>
        /// Reached when the cut is not smaller than the file: every byte has passed, and the flush
        /// still fails.
        /// </summary>
        public override void Flush() => Down();
        void Down()
        {
            // Pushes the partial bytes out before throwing, so the broken file is really there for
            // the storage to cope with.
            file.Flush();
            throw new IOException($"the machine went down after {_written} bytes");
        }
        /// <summary>
        /// The inner file has to be closed, or it would stay open while the next save tries to
        /// write there.
        /// </summary>
        protected override void Dispose(bool disposing) { if (disposing) file.Dispose(); base.Dispose(disposing); }
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => _written;
        public override long Position { get => _written; set => throw new NotSupportedException(); }
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }

    [Fact]
    public void A_save_cut_short_after_any_write_leaves_the_last_whole_file()
    {
        var user = new XStorage("device-a");
        // 7 and the later 8 both take one digit, so the new file is as long as this one and the
        // loop's last cut falls exactly at its end.
        user.Set(new Profile { coins = 7 });
        var whole = File.ReadAllBytes(user.FilePath);
        var open = XAtomicFile.OpenForWrite;
        try
        {
            // Every point of the write: before its first byte, after each byte, and once all are written but not flushed.
            for (long cut = 0; cut <= whole.Length; cut++)
            {
                // A for loop has one variable for all its passes, so the lambda gets a copy of its
                // own.
                long at = cut;
                // Matching by prefix also catches the temporary file, whose name is the storage
                // path plus an ending. Other files are opened as usual.
                XAtomicFile.OpenForWrite = p => p.StartsWith(user.FilePath, StringComparison.Ordinal) ? new CutStream(open(p), at) : open(p);
                user.Set(new Profile { coins = 8 });
                Assert.True(whole.AsSpan().SequenceEqual(File.ReadAllBytes(user.FilePath)), $"the save cut after {cut} bytes changed the file");
            }
        }
        finally { XAtomicFile.OpenForWrite = open; }
        Assert.Equal(7, new XStorage("device-a").GetOrAdd<Profile>().coins);
        Assert.Contains(_tmp.Errors, l => l.Contains("cannot be saved") && l.Contains("the machine went down"));
        // The next save goes through over what the cut ones left.
        user.Set(new Profile { coins = 9 });
        Assert.Equal(9, new XStorage("device-a").GetOrAdd<Profile>().coins);
    }

    /// <summary>Counts the writes that reach a file (each one a whole sealed file written and renamed over it).</summary>
    static IDisposable CountWrites(string file, Action onWrite)
    {
        // The opener found here is called for every write and put back on dispose, so the result
        // must be disposed or the counting goes on in later tests.
        var open = XAtomicFile.OpenForWrite;
        XAtomicFile.OpenForWrite = p => { if (p.StartsWith(file, StringComparison.Ordinal)) onWrite(); return open(p); };
        return new Restore(() => XAtomicFile.OpenForWrite = open);
    }

    sealed class Restore(Action undo) : IDisposable { public void Dispose() => undo(); }

    [Fact]
    public void The_saves_of_a_frame_are_read_back_at_once_and_reach_the_disk_as_one_write_at_its_end()
    {
        using var game = new TestHost();
        var user = XFacade.XUserStorage;
        // Starting at -1 lets the check for 0 fail if the frame callback never ran.
        int writes = 0, writesInFrame = -1;
        object? readInFrame = null;
        bool save = true;
        game.Host.On(HostPhase.AfterLate, () =>
        {
            // The hook is called in each frame; the flag limits the saves to the first, so the
            // later frames show whether idle ones write.
            if (!save) return;
            save = false;
            user.Set("Language", "de");
            user.Set(new Profile { coins = 41 });
            new XStatisticsDB { PlayCount = 3 }.Save();
            user.Set(new Profile { coins = 42 });
            // A separate instance, opened by file name, already sees 42 although nothing is on
            // disk yet: the instances share the content kept in memory.
            readInFrame = new XStorage(Path.GetFileName(user.FilePath)).GetOrAdd<Profile>().coins;
            writesInFrame = writes;
        });
        using (CountWrites(user.FilePath, () => writes++)) game.Frames(1);

        Assert.Equal(42, readInFrame);
        Assert.Equal(0, writesInFrame);
        // Four saves in the frame, two of them of the same record, end in one write.
        Assert.Equal(1, writes);
        // A new launch finds every save of the frame in the file.
        XSaveFile.ForgetKept();
        var reopened = new XStorage(Path.GetFileName(user.FilePath));
        Assert.Equal("de", reopened.Get("Language", ""));
        Assert.Equal(42, reopened.GetOrAdd<Profile>().coins);
        Assert.Equal(3, reopened.Get<XStatisticsDB>(nameof(XStatisticsDB))!.PlayCount);
        // With nothing new to save, three more frames must add no write.
        using (CountWrites(user.FilePath, () => writes++)) game.Frames(3);
        Assert.Equal(1, writes);
    }

    [Fact]
    public void A_quit_asked_in_a_frame_leaves_the_frames_saves_and_the_quits_own_on_disk()
    {
        using var game = new TestHost();
        var file = XFacade.XUserStorage.FilePath;
        bool quit = true;
        // The quit handler holds this same object, so the 777 set just before Quit is what it
        // saves.
        var record = new Profile { coins = 1 };
        // As the player record is: saved once more when the game quits.
        game.Host.Quitting += () => XFacade.XUserStorage.Set(record);
        game.Host.On(HostPhase.UiInput, () =>
        {
            if (!quit) return;
            quit = false;
            XFacade.XUserStorage.Set("Language", "fr");
            record.coins = 777;
            GameHost.Current.Quit();
        });
        game.Frames(1);
        // Proves that the input callback ran; otherwise the checks below would blame the storage.
        Assert.False(quit);
        XSaveFile.ForgetKept();
        var reopened = new XStorage(Path.GetFileName(file));
        Assert.Equal("fr", reopened.Get("Language", ""));
        Assert.Equal(777, reopened.GetOrAdd<Profile>().coins);
    }

    [Fact]
    public void Keys_derived_ahead_open_the_old_files_and_seal_new_ones_each_with_its_own_salt()
    {
        // A password of this test alone, so the keys and spare salts it prepares are its own.
        var password = "ahead-" + Guid.NewGuid().ToString("N");
        var folder = XSaveFile.DefaultFolder;
        Directory.CreateDirectory(folder);
        // An old file has to exist before PrepareKeys is given the folder, so its salt can be
        // found there and its key derived ahead.
        File.WriteAllBytes(Path.Combine(folder, "old"), Seal("""{"k":{"t":"System.String","v":"kept"}}""", password, RandomNumberGenerator.GetBytes(16)));

        XSaveFile.PrepareKeys(folder, password);
        Assert.Equal("kept", (string?)XSaveFile.Load(Settings(password, "old"), "old")["k"]?["v"]);
        var salts = new List<string>();
        // One save more than there are spare salts, so the last one must manage after the prepared
        // supply is used up.
        for (int i = 0; i < XSaveFile.SpareSalts + 1; i++)
        {
            var settings = Settings(password, "new" + i);
            Assert.True(XSaveFile.Save(settings, new JObject { ["n"] = i }, "new"));
            var bytes = File.ReadAllBytes(settings.FullPath);
            // Read with the test's own Open, so an error shared by the storage's saving and
            // loading cannot hide.
            Assert.Equal(i, (int)JObject.Parse(Open(bytes, password))["n"]!);
            // The 16 salt bytes follow the 4-byte mark and the version byte, hence offset 5.
            salts.Add(Convert.ToHexString(bytes, 5, 16));
        }
        Assert.Equal(salts.Count, salts.Distinct().Count());
    }

    static XStorageSettings Settings(string password, string file) => new() { encryptionPassword = password, path = file };

    // The file layout written out independently: "XSAV", version 1, salt, nonce, tag, cipher text; PBKDF2-SHA256 key.
    static byte[] Seal(string json, string password, byte[] salt)
    {
        var plain = Encoding.UTF8.GetBytes(json);
        var nonce = RandomNumberGenerator.GetBytes(12);
        // The header takes 49 bytes: mark 4, version 1, salt 16, nonce 12, tag 16. The parts
        // therefore start at 0, 4, 5, 21 and 33, and the cipher text at 49, as long as the plain
        // text.
        var output = new byte[49 + plain.Length];
        "XSAV"u8.CopyTo(output);
        output[4] = 1;
        salt.CopyTo(output, 5);
        nonce.CopyTo(output, 21);
        using var aes = new AesGcm(Rfc2898DeriveBytes.Pbkdf2(password, salt, 100_000, HashAlgorithmName.SHA256, 32), 16);
        // The mark is also passed as associated data; Open must give the same bytes, or the tag
        // will not match.
        aes.Encrypt(nonce, plain, output.AsSpan(49), output.AsSpan(33, 16), "XSAV"u8);
        return output;
    }

    static string Open(byte[] data, string password)
    {
        var plain = new byte[data.Length - 49];
        using var aes = new AesGcm(Rfc2898DeriveBytes.Pbkdf2(password, data[5..21], 100_000, HashAlgorithmName.SHA256, 32), 16);
        // Decrypt throws when the tag does not fit, so a wrong password or changed data fails the
        // test here and never returns odd text.
        aes.Decrypt(data.AsSpan(21, 12), data.AsSpan(49), data.AsSpan(33, 16), plain, "XSAV"u8);
        return Encoding.UTF8.GetString(plain);
    }

    [Fact]
    public void Password_setting_defaults_to_the_old_value()
    {
        // The defaults can be checked only where the environment sets no password of its own;
        // elsewhere the test ends without a verdict.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(XStorage.PasswordVariable))) return;
        Assert.Equal("quorbelving", XStorage.ResolvePassword(null));
        Assert.Equal("quorbelving", XStorage.ResolvePassword(""));
        Assert.Equal("fromconfig", XStorage.ResolvePassword("fromconfig"));
    }

    [Fact]
    public void Device_id_is_made_once_and_never_logged()
    {
        var id = XSystem.GetDeviceUniqueIdentifier();
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, XSystem.GetDeviceUniqueIdentifier());
        // The id is kept in the data folder, which is how it can stay the same from one launch to
        // the next.
        Assert.Equal(id, File.ReadAllText(Path.Combine(_tmp.Root, "device.id")));
        var user = new XStorage(id);
        user.Set("Language", "en");
        // The user file's path contains the id, so an error about a broken file is a likely place
        // for it to slip into the log.
        File.WriteAllText(user.FilePath, "broken");
        user.Get("Language", "");
        Assert.DoesNotContain(_tmp.Lines, l => l.Contains(id));
        // Shows that the broken file was in fact reported; with an empty log the check above would
        // pass for nothing.
        Assert.NotEmpty(_tmp.Errors);
    }
}
