/*
 * Guards the language table from two sides. The first test parses the layout templates and reports
 * texts with words that have neither an I18nText component nor a field binding them; the second
 * scans the screens' source for word literals assigned to a Text property. Both share the Neutral
 * pattern for harmless tokens and collect their findings, so a failure lists every place at once.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Widgets;

/// <summary>
/// Every text a player reads comes from the language table: a layout's text with words carries its text id,
/// unless the view binds that text and writes it; a screen's code writes no words of its own.
/// </summary>
public class ScreenTextsTests
{
    /// <summary>Language-neutral tokens a text may hold without an id: counts ("x 10", "X2.5") and levels ("LV.3").</summary>
    static readonly Regex Neutral = new(@"^\s*([xX×]\s?[\d.]+|(LV|Lv|lv)\.\d+)\s*$", RegexOptions.CultureInvariant);

    /// <summary>
    /// A text needs at least one letter and must not be a neutral token as a whole. "12:30" has no
    /// letter and "x 10" is neutral, so both pass, while "Level 3" counts as words.
    /// </summary>
    static bool HasWords(string text) => text.Any(char.IsLetter) && !Neutral.IsMatch(text);

    /// <summary>
    /// Layouts name components by simple type name. Grouping first keeps ToDictionary from throwing
    /// when two types share a name; the first one is taken.
    /// </summary>
    static readonly Dictionary<string, Type> GameComps = typeof(XFramework.UIBehaviourWrap).Assembly.GetTypes()
        .Where(t => typeof(Platform.Comp).IsAssignableFrom(t)).GroupBy(t => t.Name).ToDictionary(g => g.Key, g => g.First());

    /// <summary>Names of the texts the layout's components bind (their views and cells write them).</summary>
    static HashSet<string> Bound(JObject node, HashSet<string>? names = null)
    {
        // The top call creates the set and the recursion passes it on, so a whole tree fills one
        // set.
        names ??= new HashSet<string>(StringComparer.Ordinal);
        foreach (var c in node["comps"] as JArray ?? new JArray())
            if ((string?)c["type"] is { } typeName && GameComps.TryGetValue(typeName, out var type))
                for (var t = type; t != null && t != typeof(Platform.Comp); t = t.BaseType)
                    foreach (var f in t.GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.DeclaredOnly))
                        if (typeof(Platform.UiText).IsAssignableFrom(f.FieldType))
                        {
                            // A binding path is cut to its last part, as names are compared with
                            // the node's own name: "Body/Icon" becomes "Icon". A field without the
                            // attribute, or without a path in it, binds by its field name.
                            var path = f.GetCustomAttributes(typeof(XFramework.UIChildAttribute), false).OfType<XFramework.UIChildAttribute>().FirstOrDefault()?.Path;
                            names.Add((path ?? f.Name).Split('/').Last());
                        }
        foreach (var child in node["children"] as JArray ?? new JArray()) Bound((JObject)child, names);
        return names;
    }

    /// <summary>
    /// Walks the tree and yields one line per offending text, building the path on the way down,
    /// for example Shop/Root/Title: "Buy". The bound set must be complete beforehand, because a
    /// component high in the tree may bind a text far below it.
    /// </summary>
    static IEnumerable<string> Unlocalised(JObject node, string path, HashSet<string> bound)
    {
        string name = (string?)node["name"] ?? "";
        var comps = node["comps"] as JArray ?? new JArray();
        // The id component has to sit on the same node as the text; one on a parent or child does
        // not count.
        bool localised = comps.Any(c => (string?)c["type"] == "I18nText");
        foreach (var c in comps)
            if ((string?)c["type"] == "UiText" && (string?)c["fields"]?["Text"] is { } text && HasWords(text) && !localised && !bound.Contains(name))
                yield return $"{path}/{name}: \"{text}\"";
        foreach (var child in node["children"] as JArray ?? new JArray())
            foreach (var s in Unlocalised((JObject)child, path + "/" + name, bound))
                yield return s;
    }

    [Fact]
    public void Every_layout_text_with_words_has_its_text_id_or_is_written_by_its_view()
    {
        var root = Path.Combine(Repo.Root, "content/Assets/Art/01UI");
        var found = new List<string>();
        foreach (var file in Directory.EnumerateFiles(root, "*.tpl", SearchOption.AllDirectories))
        {
            if (file.Contains(Path.DirectorySeparatorChar + "Demo" + Path.DirectorySeparatorChar, StringComparison.Ordinal)) continue;
            // Bound runs separately for each top-level object, so a binding in one tree does not
            // excuse a text of the same name in another.
            foreach (JObject o in JObject.Parse(File.ReadAllText(file))["objects"] as JArray ?? new JArray())
                found.AddRange(Unlocalised(o, Path.GetFileNameWithoutExtension(file), Bound(o)));
        }
        Assert.True(found.Count == 0, "texts outside the language table:\n" + string.Join("\n", found));
    }

    /// <summary>A text written in code: an assignment to a text whose literal (not an indexer's key) holds a word.</summary>
    static readonly Regex Written = new(@"\.Text\s*=\s*[^;]*?(?<!\[)""(?<s>[^""\\]*)""(?!\])", RegexOptions.CultureInvariant);

    [Fact]
    public void No_screen_writes_words_of_its_own_into_a_text()
    {
        var root = Path.Combine(Repo.Root, "src/Game/screens");
        var found = new List<string>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
                foreach (Match m in Written.Matches(lines[i]))
                {
                    // Interpolation holes are removed first, so that variable names inside the
                    // braces do not count as words.
                    var s = Regex.Replace(m.Groups["s"].Value, @"\{[^}]*\}", "");
                    // Two letters in a row make a word, so what is left of "x {n}" passes.
                    // "LV.{n}" shrinks to "LV.", which has two letters but no digits for Neutral
                    // to match, so the last condition lets such a bare level prefix through.
                    if (Regex.IsMatch(s, @"\p{L}{2,}") && !Neutral.IsMatch(s.Replace("{0}", "1")) && !Regex.IsMatch(s, @"^\s*(lv|LV|Lv)\.\s*$"))
                        found.Add($"{Path.GetRelativePath(root, file)}:{i + 1}: \"{m.Groups["s"].Value}\"");
                }
        }
        Assert.True(found.Count == 0, "words written in code:\n" + string.Join("\n", found));
    }
}
