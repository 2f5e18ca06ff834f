using System.Text.Json;
using Game.Battle.Skills;
using Game.Battle.World;
using XTsv;

namespace SkillBuilder;

/// <summary>The files the builder makes: one configuration per skill row and one effect template per visual.</summary>
public static class SkillFiles
{
    public const string TableFolder = "content/Assets/Art/10Config/Table";

    /// <summary>The repository root: the first folder up from <paramref name="start"/> holding Arena.slnx.</summary>
    public static string FindRoot(string start)
    {
        for (var d = new DirectoryInfo(start); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Arena.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException($"no Arena.slnx above {start}");
    }

    public static List<SkillTable> LoadSkills(string root) =>
        SkillTable.UnPackToList(File.ReadAllBytes(Path.Combine(root, TableFolder, "Skill.bytes")));

    public static List<AIActionTable> LoadAi(string root) =>
        AIActionTable.UnPackToList(File.ReadAllBytes(Path.Combine(root, TableFolder, "AIAction.bytes")));

    /// <summary>Ids the game asks for by number besides the tables.</summary>
    public static readonly int[] CodeIds = { XContent.ReviveSkillId };

    /// <summary>Every file the builder makes: path relative to the repository root to its text.</summary>
    public static SortedDictionary<string, string> BuildAll(string root, IEnumerable<SkillTable> skills)
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var row in skills)
        {
            var cf = SkillContent.Build(row);
            if (cf == null) continue;
            files[$"content/{SkillValidator.SkillFolder}/{SkillValidator.NameOf(row)}.asset"] = XSkillConfigSerializer.Write(cf);
        }
        var sizes = SpriteSizes(Path.Combine(root, "content", SkillVisuals.Atlas + ".json"));
        foreach (var v in SkillVisuals.All)
        {
            if (!sizes.TryGetValue(v.Sprite, out var wh)) throw new InvalidDataException($"visual {v.Name}: the battle atlas has no sprite {v.Sprite}");
            files[$"{SkillVisuals.EffectsFolder}/{v.Name}.tpl"] = Platform.TemplateWriter.Canonical(SkillVisuals.Template(v, wh.w, wh.h));
        }
        return files;
    }

    static Dictionary<string, (int w, int h)> SpriteSizes(string atlasJson)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(atlasJson));
        var map = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        foreach (var s in doc.RootElement.GetProperty("sprites").EnumerateArray())
            map[s.GetProperty("name").GetString()!] = (s.GetProperty("w").GetInt32(), s.GetProperty("h").GetInt32());
        return map;
    }
}
