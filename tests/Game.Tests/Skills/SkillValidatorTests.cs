/*
 * Runs SkillValidator on the repository's own skill data, where it must find nothing, and on small
 * content folders with one fault each, where it must report that fault. Fixture writes a valid
 * folder to the temp directory and holds the rows and referenced ids passed to the validator. Each
 * case in the fault theory starts from a fresh Fixture, changes one thing and then calls Check.
 * The test that the untouched fixture passes is what ties a reported error to the change made by
 * the case.
 */
using Game.Battle.Skills;
using SkillBuilder;
using XTsv;

namespace Game.Tests.Skills;

/// <summary>The skill data check: the game's own data passes; each kind of fault is reported.</summary>
public class SkillValidatorTests
{
    static readonly string Root = SkillFiles.FindRoot(AppContext.BaseDirectory);

    [Fact]
    public void The_games_skill_data_passes_and_matches_its_builder()
    {
        var skills = SkillFiles.LoadSkills(Root);
        // The ids to check come from the skill rows, the AI data and the ids used in code, so a
        // skill named in one of these without a configuration is an error.
        var errors = new SkillValidator(Path.Combine(Root, "content")).Validate(skills, SkillValidator.ReferencedIds(skills, SkillFiles.LoadAi(Root), SkillFiles.CodeIds));
        Assert.Empty(errors);
        // Whole texts are compared, so a difference in spacing or line ends also counts as out of
        // date.
        foreach (var (rel, text) in SkillFiles.BuildAll(Root, skills))
            Assert.True(File.ReadAllText(Path.Combine(Root, rel)) == text, $"{rel} is out of date: run dotnet run --project tools/SkillBuilder");
    }

    /// <summary>A content folder with one sprite, one visual, two rows and their files; a fault is made by the case.</summary>
    sealed class Fixture : IDisposable
    {
        /// <summary>
        /// The random part gives each fixture its own folder, so cases do not see each other's
        /// files.
        /// </summary>
        public readonly string Dir = Path.Combine(Path.GetTempPath(), "skillcheck-" + Guid.NewGuid().ToString("N"));
        /// <summary>
        /// A row with a group has its file under the group, as in "5/501"; row 900 has group 0 and
        /// its file lies directly in the folder.
        /// </summary>
        public readonly List<SkillTable> Rows = new() { SkillFixture.Row(501, group: 5, lv: 1), SkillFixture.Row(900, type: 3) };
        public readonly List<int> Referenced = new();

        public Fixture()
        {
            // These files form a chain: configuration 501 names the visual Skill/v, its template
            // names the sprite dot, and the atlas holds that sprite. The sprite case breaks the
            // last link.
            Write("Assets/Art/02Atlas/Res/A.atlas.json", "{\"sprites\":[{\"name\":\"dot\"}]}");
            Write("Assets/Art/05Effects/Res/Skill/v.tpl", "{\"objects\":[{\"name\":\"v\",\"comps\":[{\"type\":\"SpriteView\",\"fields\":{\"Sprite\":\"Assets/Art/02Atlas/Res/A.atlas#dot\"}}]}]}");
            Config("5/501", new XBulletConfigObject { Id = 501, Path = "Skill/v", Effects = { new XTrackLinearEffectData(), new XHitDestroyEffectData() } });
            Config("900", new XAbilityConfigObject { Id = 900, Effects = { new XDamageCircleEffectData() } });
        }

        /// <summary>
        /// Creates missing folders and overwrites an existing file, which is how a case turns a
        /// valid file into a faulty one.
        /// </summary>
        public void Write(string rel, string text)
        {
            string f = Path.Combine(Dir, rel);
            Directory.CreateDirectory(Path.GetDirectoryName(f)!);
            File.WriteAllText(f, text);
        }

        public void Config(string name, XAbilityConfigObject cf) => Write($"Assets/Art/10Config/Skill/{name}.asset", XSkillConfigSerializer.Write(cf));

        /// <summary>
        /// Makes a new validator for each call, so it sees the files and lists as the case left
        /// them.
        /// </summary>
        public IReadOnlyList<string> Check() => new SkillValidator(Dir).Validate(Rows, Referenced);

        /// <summary>
        /// A folder that is still in use is left behind rather than failing the test.
        /// </summary>
        public void Dispose() { try { Directory.Delete(Dir, true); } catch (IOException) { } }
    }

    [Fact]
    public void The_fixture_itself_passes()
    {
        using var f = new Fixture();
        Assert.Empty(f.Check());
    }

    /// <summary>
    /// The first value selects the change in the switch below and the second is a part of the
    /// expected message. A name without a case would leave the fixture valid, and the test would
    /// fail for want of an error.
    /// </summary>
    public static TheoryData<string, string> Faults() => new()
    {
        { "unknown kind", "unknown Effects record kind \"XLaserOfDoom\"" },
        { "order", "destroy triggers go last" },
        { "visual", "has no effect" },
        { "sprite", "has no sprite \"gone\"" },
        { "no file", "skill 502: no configuration" },
        { "orphan", "77.asset: no skill row or table names this configuration" },
        { "reference", "skill 4242: named by the tables but has no configuration" },
        { "wrong class", "skill type 1 needs a bullet configuration" },
        { "once group skill", "group skill 503 has a cool-down but no bullet configuration" },
    };

    [Theory, MemberData(nameof(Faults))]
    public void Each_kind_of_fault_is_reported(string fault, string expected)
    {
        using var f = new Fixture();
        switch (fault)
        {
            case "unknown kind":
                // Written as raw text, since the serializer writes from objects and there is no
                // class for this kind.
                f.Write("Assets/Art/10Config/Skill/900.asset", "{\"$type\":\"XAbilityConfigObject\",\"Id\":900,\"Effects\":[{\"$type\":\"XLaserOfDoom\"}]}");
                break;
            case "order":
                f.Config("900", new XAbilityConfigObject { Id = 900, Effects = { new XHitDestroyEffectData(), new XDamageCircleEffectData() } });
                break;
            case "visual":
                f.Config("900", new XAbilityConfigObject { Id = 900, Effects = { new XFxEffectData { Path = "Skill/none" } } });
                break;
            case "sprite":
                f.Write("Assets/Art/05Effects/Res/Skill/v.tpl", "{\"objects\":[{\"name\":\"v\",\"comps\":[{\"type\":\"SpriteView\",\"fields\":{\"Sprite\":\"Assets/Art/02Atlas/Res/A.atlas#gone\"}}]}]}");
                break;
            case "no file":
                f.Rows.Add(SkillFixture.Row(502, group: 5, lv: 2));
                break;
            case "orphan":
                f.Config("77", new XAbilityConfigObject { Id = 77 });
                break;
            case "reference":
                f.Referenced.Add(4242);
                break;
            case "wrong class":
                // Overwrites the bullet configuration of row 501, whose type is still 1.
                f.Config("5/501", new XAbilityConfigObject { Id = 501 });
                break;
            case "once group skill":
                // Row 900 also has type 3 and a cool-down but no group, and it passes; the group
                // makes this one a fault. Its file is written as well, so that the missing file is
                // not what gets reported.
                f.Rows.Add(SkillFixture.Row(503, type: 3, group: 5, lv: 3, cd: 1500));
                f.Config("5/503", new XAbilityConfigObject { Id = 503 });
                break;
        }
        var errors = f.Check();
        // One matching message is enough; a change may cause further errors.
        Assert.Contains(errors, e => e.Contains(expected, StringComparison.Ordinal));
    }
}
