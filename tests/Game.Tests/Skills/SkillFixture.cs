/*
 * Builds skill rows, tables and configuration documents in memory, so that skill tests need no
 * data files. Table keys the rows by ID, and Doc joins such a table with a dictionary of
 * configuration texts behind an XSkillDoc. Bullet and Ability write those texts with the same
 * serializer that Doc's loader reads them with, so a test using them exercises both directions.
 */
using Game.Battle.Skills;
using XFramework.Module.DB;
using XTsv;

namespace Game.Tests.Skills;

/// <summary>A skill table made in code and a document that loads its configurations from texts instead of files.</summary>
static class SkillFixture
{
    /// <summary>
    /// Only type 2 gets an attribute pair; for the other types the array is empty, and unused
    /// arrays and audio names are empty rather than null.
    /// </summary>
    public static SkillTable Row(int id, int group = 0, int lv = 1, int type = 1, float size = 1, int cd = 1000,
        float damageCd = 500, byte num = 1, short timeDestroy = 3000, int count = 1, float speed = 10, float atk = 1.5f) => new()
        {
            ID = id, Group = group, Lv = lv, SkillType = type, Size = size, Cd = cd, DamageCd = damageCd, Num = num,
            TimeDestroy = timeDestroy, BulletCount = count, Speed = speed, AttackAddn = atk,
            Attribute = type == 2 ? new[] { new[] { 7f, 1000f } } : Array.Empty<float[]>(),
            AurasAttribute = Array.Empty<int[]>(), ExCondition = Array.Empty<int[]>(), Icon = Array.Empty<string>(),
            AttackAudio = "", HitAudio = "", DestroyAudio = "",
        };

    public static SkillTsv Table(params SkillTable[] rows)
    {
        var tsv = new SkillTsv(null);
        tsv.Data = new OrderedDictionary<int, SkillTable>();
        // Assigned through the indexer, so a later row with the same ID replaces the earlier one.
        foreach (var r in rows) tsv.Data[r.ID] = r;
        return tsv;
    }

    /// <summary>A document over the rows; <paramref name="files"/> maps names ("101/10101") to configuration texts.</summary>
    public static XSkillDoc Doc(SkillTsv table, Dictionary<string, string> files, List<string>? asked = null)
    {
        var doc = new XSkillDoc
        {
            Table = table,
            AssetLoader = name =>
            {
                // Noted before the lookup, so names without a text are recorded too; for those the
                // loader returns null.
                asked?.Add(name);
                return files.TryGetValue(name, out var text) ? XSkillConfigSerializer.Read(text) : null;
            },
        };
        doc.OnInit();
        return doc;
    }

    public static string Bullet(string? path = "Skill/a") =>
        XSkillConfigSerializer.Write(new XBulletConfigObject { Path = path, Effects = { new XTrackLinearEffectData(), new XDamageCircleEffectData() } });

    public static string Ability(string? path = "Skill/a", float duration = 0, string? anim = null, float animTime = 0) =>
        XSkillConfigSerializer.Write(new XAbilityConfigObject { Path = path, Duration = duration, AnimName = anim, AnimTime = animTime });
}
