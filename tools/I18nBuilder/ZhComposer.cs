/*
 * Turns an English table text into Chinese by lookup and pattern matching. The constructor
 * registers pairs of a regex and a builder in _shapes, and Compose walks that list in registration
 * order once the text is found not to be a term itself. A builder looks up the captured words in
 * _terms and hands the parts to Join, which gives null if one is missing; Compose then goes on to
 * the next shape. The order of the Shape calls therefore decides which wording wins.
 */
using System.Text.RegularExpressions;

namespace I18nBuilder;

/// <summary>Writes the Chinese of a table text from the term list and the few sentence shapes the tables use; null when it cannot.</summary>
sealed class ZhComposer
{
    readonly Dictionary<string, string> _terms;
    readonly List<(Regex shape, Func<Match, string?> make)> _shapes = new();

    public ZhComposer(Dictionary<string, string> terms)
    {
        _terms = terms;
        Shape(@"^(?<q>\S+) (?<e>.+): an? (?<p>\w+)$", m => Join(T(m, "q"), T(m, "e"), "：", T(m, "p")));
        Shape(@"^(?<s>.+) Lv\.(?<n>\d+)$", m => Join(T(m, "s"), " Lv.", m.Groups["n"].Value));
        Shape(@"^(?<s>.+): (?<n>[\d.]+)% of attack per hit$", m => Join(T(m, "s"), "：每次命中造成攻击力", m.Groups["n"].Value, "%的伤害"));
        // The stat stands in lower case inside the sentence, so its first letter is raised before
        // the lookup: "attack" is sought as "Attack".
        Shape(@"^(?<s>.+): (?<a>[a-z][A-Za-z -]*) \+(?<n>[\d.]+)% in total$", m => Join(T(m, "s"), "：", Term(Capitalised(m.Groups["a"].Value)), "共计 +", m.Groups["n"].Value, "%"));
        Shape(@"^(?<s>.+): the evolved (?<t>.+)$", m => Join(T(m, "s"), "：", T(m, "t"), "的进化形态"));
        Shape(@"^(?<s>.+): damage x(?<n>[\d.]+)$", m => Join(T(m, "s"), "：伤害 x", m.Groups["n"].Value));
        Shape(@"^(?<f>.+) is now open!$", m => Join(T(m, "f"), "已开启！"));
        Shape(@"^Survive the waves and defeat the (?<m>.+)\.$", m => Join("抵御怪物潮，击败", T(m, "m"), "。"));
        Shape(@"^Boss (?<n>\d+) Barrage$", m => Join("首领", m.Groups["n"].Value, "弹幕"));
        Shape(@"^Boss (?<n>\d+) Slam$", m => Join("首领", m.Groups["n"].Value, "重击"));
        Shape(@"^Level (?<n>\d+)$", m => Join(m.Groups["n"].Value, "级"));
        Shape(@"^Level (?<n>\d+) Pack$", m => Join(m.Groups["n"].Value, "级礼包"));
        Shape(@"^Piggy Bank (?<n>\d+)$", m => Join("存钱罐 ", m.Groups["n"].Value));
        // The count may be digits or a one-digit placeholder, which is carried over as it stands:
        // "{0} coins" gives "{0} 金币".
        Shape(@"^(?<n>\d+|\{\d\}) coins$", m => Join(m.Groups["n"].Value, " 金币"));
        Shape(@"^(?<p>\w+) Blueprint$", m => Join(T(m, "p"), "图纸"));
        Shape(@"^(?<q>\S+) (?<p>\w+) Material$", m => Join(T(m, "q"), T(m, "p"), "材料"));
        Shape(@"^Merge material for an? (?<p>\w+)$", m => Join(T(m, "p"), "的合成材料"));
        Shape(@"^Used to level up an? (?<p>\w+)$", m => Join("用于升级", T(m, "p")));
        Shape(@"^Enemies deal (?<n>[\d.]+)% more damage$", m => Join("敌人伤害提高", m.Groups["n"].Value, "%"));
        Shape(@"^Enemies have (?<n>[\d.]+)% more HP$", m => Join("敌人生命提高", m.Groups["n"].Value, "%"));
        Shape(@"^Enemies have (?<n>[\d.]+)% more defence$", m => Join("敌人防御提高", m.Groups["n"].Value, "%"));
        Shape(@"^Enemies move (?<n>[\d.]+)% faster$", m => Join("敌人移速提高", m.Groups["n"].Value, "%"));
        Shape(@"^Restores (?<n>[\d.]+)% of HP$", m => Join("回复", m.Groups["n"].Value, "%生命"));
        Shape(@"^(?<n>\{\d\}|\d+) ms of invincibility after a fatal blow$", m => Join("受到致命一击后无敌 ", m.Groups["n"].Value, " 毫秒"));
        // The value is copied unchanged with its sign: "Attack +10%" gives the term for "Attack",
        // a space and "+10%".
        Shape(@"^(?<s>[A-Za-z][A-Za-z -]*?) (?<v>[+-][\d.{}/%]+)$", m => Join(T(m, "s"), " ", m.Groups["v"].Value));
        // The loosest shape stays last, since it matches nearly any text with a space inside. \S+
        // cannot cross whitespace, so "Epic Iron Sword" splits into "Epic" and "Iron Sword", and
        // both must be terms.
        Shape(@"^(?<q>\S+) (?<e>.+)$", m => Join(T(m, "q"), T(m, "e")));
    }

    void Shape(string pattern, Func<Match, string?> make) => _shapes.Add((new Regex(pattern, RegexOptions.CultureInvariant), make));

    string? T(Match m, string group) => _terms.GetValueOrDefault(m.Groups[group].Value);

    string? Term(string english) => _terms.GetValueOrDefault(english);

    static string Capitalised(string s) => s.Length == 0 ? s : char.ToUpperInvariant(s[0]) + s[1..];

    /// <summary>
    /// The literal parts are never null, so a null here means a term lookup missed; the whole
    /// result is dropped rather than left half translated.
    /// </summary>
    static string? Join(params string?[] parts) => parts.Any(p => p == null) ? null : string.Concat(parts);

    public string? Compose(string english)
    {
        // Empty input succeeds with an empty result, because null is kept for failure.
        if (english.Length == 0) return "";
        // A term for the full text beats the shapes, so one entry can override a composed wording.
        if (_terms.TryGetValue(english, out var whole)) return whole;
        foreach (var (shape, make) in _shapes)
        {
            var m = shape.Match(english);
            if (!m.Success) continue;
            var z = make(m);
            if (z != null) return z;
        }
        return null;
    }
}
