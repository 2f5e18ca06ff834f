/*
 * Covers localised text from the table to the screen: XI18nMgr loading, merging, look-ups and
 * switching, the text and image components that follow it, the conversion of language names and
 * locales to codes, and the shipped asset compared with its source sheets. Tests that use the
 * manager create a GameHost or WidgetScene first and then take XI18nMgr.Instance, which holds the
 * current language, the loaded maps and the listeners. A table enters through SetData or AddData,
 * listeners are told, and look-ups answer from the current language.
 */
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Tests.Widgets;

public class WidgetsI18nTests
{
    /// <summary>
    /// The code is both the dictionary key and the entry's own code. Entries are written through
    /// indexers, so a repeated language or key replaces the earlier one.
    /// </summary>
    static XLocalizedTable Table(params (string code, (string key, string text)[] texts)[] langs)
    {
        var t = new XLocalizedTable();
        foreach (var (code, texts) in langs)
        {
            var loc = new XLocalized { code = code };
            foreach (var (k, v) in texts) loc.value[k] = v;
            t.languageData[code] = loc;
        }
        return t;
    }

    /// <summary>
    /// Builds a new table on each call, so a test may edit its copy. The "\\n" here is a backslash
    /// and an n, the escaped form that look-ups must convert. Key "2" exists in English only.
    /// </summary>
    static XLocalizedTable TwoLanguages() => Table(
        ("en", new[] { ("95000087", "Version {0}"), ("1", "One\\nTwo"), ("2", "{0:00}:{1:00}") }),
        ("zh-CN", new[] { ("95000087", "版本 {0}"), ("1", "一\\n二") }));

    /// <summary>
    /// An empty or null key answers empty without a warning. The missing number is asked for as an
    /// int, through Format and as a string, and those three share one log entry.
    /// </summary>
    [Fact]
    public void Missing_and_empty_keys_answer_empty_and_each_missing_key_is_logged_once()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        var m = XI18nMgr.Instance;
        Assert.Equal("", m.Get("95000087"));                 // nothing loaded yet: silent
        m.SetData(TwoLanguages(), "en");
        Assert.Equal("", m.Get(""));
        Assert.Equal("", m.Get(null));
        Assert.Equal("", m[95009999]);
        Assert.Equal("", m.Format(95009999, 3));
        Assert.Equal("", m["95009999"]);
        Assert.Single(log.Lines, l => l.Text.Contains("95009999"));
        // Key "2" exists, so this shows that a key is matched whole and not by its leading number.
        Assert.Equal("", m["2x"]);
        // The two warnings are for 95009999 and "2x"; the look-up before loading and the empty and
        // null keys add none.
        Assert.Equal(2, log.Lines.Count(l => l.Level == ConsoleLogType.Warning && l.Text.Contains("XI18nMgr")));
    }

    /// <summary>
    /// A missing key looks up as an empty string, and writing that to the label would blank it. The
    /// component sits on an object of its own and reaches the label through its text field.
    /// </summary>
    [Fact]
    public void A_localised_label_keeps_its_layout_text_when_its_key_is_missing()
    {
        using var s = new WidgetScene();
        XI18nMgr.Instance.SetData(TwoLanguages(), "en");
        var text = UiFactory.Text("T", s.Root, "Layout text", 30, Color.White, new Vector2(300, 50));
        var i18n = WidgetScene.Build<I18nText>("L", s.Root, Vector2.One, Vector2.Zero, c => { c.key = "404"; });
        i18n.text = text;
        s.Frame();
        Assert.Equal("Layout text", text.Text);
    }

    [Fact]
    public void Escaped_newlines_become_newlines_in_every_look_up()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var m = XI18nMgr.Instance;
        m.SetData(Table(("en", new[] { ("7", "a\\nb {0}") })), "en");
        Assert.Equal("a\nb {0}", m.Get("7"));
        Assert.Equal("a\nb {0}", m["7"]);
        Assert.Equal("a\nb {0}", m[7]);
        // An escape inside an argument is converted too, not only those in the stored text.
        Assert.Equal("a\nb x\ny", m.Format(7, "x\\ny"));
        Assert.Equal("a\nb 5", m.Format("7", 5));
    }

    /// <summary>
    /// The listener is added before the data is set, and "fired" means exactly one call. An empty
    /// code takes the same fallback to English as an unknown one.
    /// </summary>
    [Theory]
    // requested code -> language after SetData, whether listeners ran
    [InlineData("zh-CN", "zh-CN", true)]
    [InlineData("en", "en", true)]
    [InlineData("en-US", "en", true)]        // a culture name the table lacks falls back to English
    [InlineData("", "en", true)]
    public void SetData_switches_to_the_code_or_to_english(string code, string expected, bool fired)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var m = XI18nMgr.Instance;
        int calls = 0;
        m.AddListener(() => calls++);
        m.SetData(TwoLanguages(), code);
        Assert.Equal(expected, m.Language);
        Assert.Equal(fired, calls == 1);
    }

    /// <summary>
    /// The second table has French only and German is asked for, so neither the code nor the
    /// English fallback can be met, and the old language stays without a notification. Null data is
    /// also logged as an error.
    /// </summary>
    [Fact]
    public void A_table_with_neither_the_code_nor_english_changes_nothing()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        var m = XI18nMgr.Instance;
        m.SetData(TwoLanguages(), "zh-CN");
        int calls = 0;
        m.AddListener(() => calls++);
        m.SetData(Table(("fr", new[] { ("1", "Un") })), "de");
        Assert.Equal("zh-CN", m.Language);
        Assert.Equal(0, calls);
        m.SetData(null, "en");
        Assert.Contains(log.Errors, e => e.Contains("多语言数据为空!"));
        Assert.Equal("zh-CN", m.Language);
    }

    /// <summary>
    /// Ownership differs between the two calls: SetData copies the maps, so later edits to the
    /// caller's table are not seen, while AddData keeps the caller's own map for a language that is
    /// new to the manager.
    /// </summary>
    [Fact]
    public void AddData_adds_only_new_texts_and_shares_a_new_language_with_its_table()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var m = XI18nMgr.Instance;
        var first = TwoLanguages();
        m.SetData(first, "en");
        first.languageData["en"].value["95000087"] = "changed";
        Assert.Equal("Version {0}", m.Get("95000087"));     // SetData copied the maps

        int calls = 0;
        m.AddListener(() => calls++);
        var more = Table(("en", new[] { ("95000087", "Other"), ("3", "Three") }), ("ja", new[] { ("1", "いち") }));
        m.AddData(more);
        // One AddData call notifies once, though it touches two languages.
        Assert.Equal(1, calls);
        // A key that is already loaded keeps its text; "Other" is dropped and only key "3" is
        // added.
        Assert.Equal("Version {0}", m.Get("95000087"));
        Assert.Equal("Three", m.Get("3"));
        more.languageData["ja"].value["9"] = "きゅう";
        Assert.True(m.SwithLanguage("ja"));
        Assert.Equal("きゅう", m.Get("9"));                  // the new language is the table's own map
    }

    [Fact]
    public void Switching_language_updates_every_localised_text_on_screen()
    {
        using var s = new WidgetScene();
        var m = XI18nMgr.Instance;
        m.SetData(TwoLanguages(), "en");
        var a = UiFactory.Text("A", s.Root, "", 30, Color.White, new Vector2(300, 50));
        var b = UiFactory.Text("B", s.Root, "", 30, Color.White, new Vector2(300, 50), new Vector2(0, 100));
        // The key is set after the component is added, and the frame below is what first fills the
        // labels. After that a switch updates them at once, with no frame in between. The {0}
        // stays visible because the label looks the text up without formatting it.
        a.Obj.Add<I18nText>().key = "95000087";
        b.Obj.Add<I18nText>().key = "1";
        s.Frame();
        Assert.Equal("Version {0}", a.Text);
        Assert.Equal("One\nTwo", b.Text);

        Assert.True(m.SwithLanguage("zh-CN"));
        Assert.Equal("版本 {0}", a.Text);
        Assert.Equal("一\n二", b.Text);

        // A language that isn't loaded returns false and leaves the current one in place.
        Assert.False(m.SwithLanguage("fr"));
        Assert.Equal("zh-CN", m.Language);
        m.Language = "en";
        Assert.Equal("Version {0}", a.Text);

        SceneObject.DestroyNow(a.Obj);
        // Destroying a label has to remove its listener, or the manager would go on calling a dead
        // object. The one left belongs to b.
        Assert.Equal(1, m.ListenerCount);
    }

    /// <summary>
    /// Switching to the language already in use still notifies, so the counts go from 2 to 3 once a
    /// single registration is left.
    /// </summary>
    [Fact]
    public void A_listener_registered_twice_runs_twice_and_one_removal_takes_one_out()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        var m = XI18nMgr.Instance;
        m.SetData(TwoLanguages(), "en");
        int calls = 0;
        Action f = () => calls++;
        m.AddListener(f);
        m.AddListener(f);
        m.SwithLanguage("en");
        Assert.Equal(2, calls);
        m.RemoveListener(f);
        m.SwithLanguage("en");
        Assert.Equal(3, calls);
    }

    /// <summary>
    /// Matching is by exact, case-sensitive name. A code such as "en" is not a name and gives an
    /// empty string, as null does.
    /// </summary>
    [Theory]
    [InlineData("Chinese (Traditional)", "zh-TW")]
    [InlineData("Chinese (Simplified)", "zh-CN")]
    [InlineData("Filipino", "fil")]
    [InlineData("English", "en")]
    [InlineData("english", "")]
    [InlineData("en", "")]
    [InlineData(null, "")]
    public void Language_names_convert_to_codes_exactly(string? name, string code) =>
        Assert.Equal(code, SystemLanguageCode.GetSystemLanguageCultureCode(name));

    [Fact]
    public void Image_follows_the_language_or_its_default()
    {
        using var s = new WidgetScene();
        var m = XI18nMgr.Instance;
        m.SetData(TwoLanguages(), "en");
        var en = new Sprite("en", 0, 0, 40, 20, new Vector2(0.5f), default);
        var def = new Sprite("def", 0, 0, 10, 10, new Vector2(0.5f), default);
        var img = UiFactory.Image("I", s.Root, null, Color.White, new Vector2(5, 5));
        // Added silently so that the sprite map can be filled before FinishCreation starts the
        // component; the first image is then already the English one.
        var i18n = (I18nImage)img.Obj.AddSilent(typeof(I18nImage));
        i18n.sprites["en"] = en;
        SceneObject.FinishCreation(img.Obj);
        Assert.Same(en, img.Sprite);
        // With nativeSize at its initial value the 5 x 5 image takes the sprite's 40 x 20.
        Assert.Equal(new Vector2(40, 20), img.Rect.SizeDelta);
        m.SwithLanguage("zh-CN");
        Assert.Same(en, img.Sprite);                       // no sprite and no default: unchanged
        i18n.def = def;
        i18n.nativeSize = false;
        // Switching to the same language again makes the component apply its new settings. The
        // default sprite is 10 x 10, but with nativeSize off the rect keeps 40 x 20.
        m.SwithLanguage("zh-CN");
        Assert.Same(def, img.Sprite);
        Assert.Equal(new Vector2(40, 20), img.Rect.SizeDelta);
    }

    [Fact]
    public void Launch_loads_the_stored_language_from_the_table_asset()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        XI18nLaunch.Load(null);
        var m = XI18nMgr.Instance;
        Assert.True(m.CanLanguage("en"));
        Assert.True(m.CanLanguage("zh-CN"));
        // Checks only that some text is found, as the language chosen at launch depends on the
        // stored or system setting.
        Assert.NotEqual("", m[95000087]);
    }

    /// <summary>
    /// Valid JSON of the wrong shape and text that isn't JSON raise the same exception type, so a
    /// caller needs one catch. The last table shows the shape that parses.
    /// </summary>
    [Fact]
    public void Malformed_table_text_is_a_format_error()
    {
        Assert.Throws<FormatException>(() => XLocalizedTable.Parse("{\"languageData\": [1]}"));
        Assert.Throws<FormatException>(() => XLocalizedTable.Parse("not json"));
        var t = XLocalizedTable.Parse("{\"languageData\": {\"en\": {\"code\": \"en\", \"value\": {\"1\": \"One\"}}}}");
        Assert.Equal("One", t.languageData["en"].value["1"]);
    }
}

/// <summary>
/// Guards the shipped language asset against drifting from its sheets and against translations that
/// would fail when formatted.
/// </summary>
public class WidgetsLanguageAssetTests
{
    /// <summary>
    /// Group 1 is the argument index, without any format part: "{0:00}" gives "0".
    /// </summary>
    static readonly System.Text.RegularExpressions.Regex Placeholder = new(@"\{(\d+)(:[^}]*)?\}");

    /// <summary>
    /// A set ignores order and repeats, so a translation may move a placeholder or use it twice:
    /// "{0:00}:{1:00}" gives 0 and 1.
    /// </summary>
    static HashSet<string> Holes(string s) => Placeholder.Matches(s).Select(m => m.Groups[1].Value).ToHashSet();

    [Fact]
    public void Asset_matches_its_sheets_and_both_languages_carry_every_text_with_the_same_placeholders()
    {
        var repo = I18nBuilder.Repo.Find(AppContext.BaseDirectory)!;
        var sheets = I18nBuilder.LanguageSheets.Read(repo);
        Assert.Empty(sheets.Untranslated);
        // The asset must equal the sheets' generated JSON character for character, so a text is
        // changed in the sheets and the asset written again from them.
        Assert.Equal(I18nBuilder.LanguageSheets.ToJson(sheets), File.ReadAllText(Path.Combine(repo, I18nBuilder.LanguageSheets.AssetPath)));

        var table = XLocalizedTable.Parse(File.ReadAllText(Path.Combine(repo, I18nBuilder.LanguageSheets.AssetPath)));
        var en = table.languageData["en"].value;
        var zh = table.languageData["zh-CN"].value;
        // Keys are sorted because a dictionary promises no order; the two languages must have the
        // same set.
        Assert.Equal(en.Keys.OrderBy(k => k, StringComparer.Ordinal), zh.Keys.OrderBy(k => k, StringComparer.Ordinal));
        foreach (var (key, text) in en)
        {
            Assert.False(string.IsNullOrWhiteSpace(text), $"{key} has no English text");
            Assert.False(string.IsNullOrWhiteSpace(zh[key]), $"{key} has no Chinese text");
            Assert.True(Holes(text).SetEquals(Holes(zh[key])), $"{key}: placeholders differ: '{text}' / '{zh[key]}'");
            // Run only to see whether it throws. With three arguments, an index above 2 or an
            // unpaired brace raises a FormatException and fails the test.
            _ = string.Format(System.Globalization.CultureInfo.InvariantCulture, text, 1, 2, 3);
            _ = string.Format(System.Globalization.CultureInfo.InvariantCulture, zh[key], 1, 2, 3);
        }
    }
}

/// <summary>
/// Loads a broken asset over a working table and checks that the working one survives.
/// </summary>
public class WidgetsLanguageLoadTests
{
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"languageData\": 5}")]
    public void A_damaged_table_asset_is_logged_and_leaves_the_loaded_languages_alone(string content)
    {
        using var host = new GameHost(HeadlessBackends.Create());
        using var log = new LogCapture();
        // The unique folder name keeps runs apart, and the finally block removes the folder even
        // when an assertion fails.
        var root = Path.Combine(Path.GetTempPath(), "i18n-" + Guid.NewGuid().ToString("N"));
        try
        {
            var file = Path.Combine(root, "Assets/Art/10Config/I18n/Broken.asset");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, content);
            AssetStore.Mount(root);
            var m = XI18nMgr.Instance;
            // Good data goes in first, so that there is a loaded language for the damaged asset to
            // spoil.
            m.SetData(XLocalizedTable.Parse("{\"languageData\": {\"en\": {\"code\": \"en\", \"value\": {\"1\": \"One\"}}}}"), "en");
            int calls = 0;
            m.AddListener(() => calls++);
            XI18nLaunch.Load(null, "Assets/Art/10Config/I18n/Broken.asset");
            // A damaged file gives two errors: one names the file, and the other is the manager's
            // own for empty data, since nothing usable was parsed.
            Assert.Contains(log.Errors, e => e.Contains("Broken.asset"));
            Assert.Contains(log.Errors, e => e.Contains("多语言数据为空!"));
            Assert.Equal("One", m[1]);
            Assert.Equal(0, calls);
        }
        finally { Directory.Delete(root, true); }
    }
}

/// <summary>
/// Ties the language picker to the loaded table: a name in the list that has no loaded language
/// would be a choice that can't be switched to.
/// </summary>
public class WidgetsLanguageListTests
{
    [Fact]
    public void The_language_list_names_only_loaded_languages_and_a_pick_is_stored()
    {
        using var host = new GameHost(HeadlessBackends.Create());
        XI18nLaunch.Load(null);
        var list = DLanguage.Load();
        Assert.Equal(new[] { "English", "Chinese (Simplified)" }, list.list.Select(i => i.lang));
        var m = XI18nMgr.Instance;
        foreach (var item in list.list)
        {
            var code = SystemLanguageCode.GetSystemLanguageCultureCode(item.lang);
            Assert.True(m.CanLanguage(code), item.lang);
        }
        using var data = new Game.Tests.Framework.TempDataFolder();
        var storage = new XFramework.Utility.XStorage("i18n-test");
        // With nothing stored yet, the answer is the system language.
        Assert.Equal(SystemLanguageCode.GetSystemLanguage(), XI18nLaunch.StoredLanguage(storage));
        XI18nLaunch.Choose(list.list[1], storage);
        Assert.Equal("zh-CN", m.Language);
        // A second storage object with the same name reads the choice back, which shows that it
        // was saved and not just held by the first.
        Assert.Equal("zh-CN", XI18nLaunch.StoredLanguage(new XFramework.Utility.XStorage("i18n-test")));
    }

    /// <summary>The device's language where the runtime knows no culture: the locale the environment names.</summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", "zh-CN")]
    [InlineData("en_US", "en-US")]
    [InlineData("sr_RS@latin", "sr-RS")]
    [InlineData("de", "de")]
    [InlineData("C.UTF-8", "")]
    [InlineData("POSIX", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_locale_names_its_culture(string? locale, string culture) =>
        Assert.Equal(culture, SystemLanguageCode.OfLocale(locale));
}
