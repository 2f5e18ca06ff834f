/*
 * Compares the English card text of each grouped attribute skill with the numbers in the skill
 * table, so a changed value or a forgotten text fails here.
 */
using System.Globalization;
using XFramework;

namespace Game.Tests.BattleScreens;

public class AttributeSkillTextTests
{
    // the attribute id of an attribute skill and the words its card uses for it
    static readonly Dictionary<int, string> Words = new()
    {
        [7] = "attack", [9] = "max HP", [10] = "move speed", [12] = "damage reduction", [13] = "crit chance",
        [17] = "healing", [51] = "pick-up range", [53] = "experience gain", [58] = "cooldown reduction", [60] = "bullet size",
    };

    [Fact]
    public void Every_attribute_skill_card_names_the_attribute_and_its_total_at_that_level()
    {
        using var f = new BattleScreensFixture();
        var repo = I18nBuilder.Repo.Find(AppContext.BaseDirectory)!;
        var en = XLocalizedTable.Parse(File.ReadAllText(Path.Combine(repo, I18nBuilder.LanguageSheets.AssetPath))).languageData["en"].value;
        var rows = XFacade.XDocuments.SkillTsv.Data.Values.Where(r => r.SkillType == 2 && r.Group > 0).ToList();
        // Without this check an empty selection would let the loop pass untested.
        Assert.NotEmpty(rows);
        foreach (var r in rows)
        {
            var attr = r.Attribute[0];
            var name = en[r.Name.ToString(CultureInfo.InvariantCulture)];
            // A name without " Lv." gives index -1, and the slice throws.
            var skill = name[..name.LastIndexOf(" Lv.", StringComparison.Ordinal)];
            // The table holds the gain per level in hundredths of a percent: 500 at level 3 reads
            // as 15%.
            var total = (attr[1] * r.Lv / 100).ToString(CultureInfo.InvariantCulture);
            Assert.Equal($"{skill}: {Words[(int)attr[0]]} +{total}% in total", en[r.Des.ToString(CultureInfo.InvariantCulture)]);
        }
    }
}
