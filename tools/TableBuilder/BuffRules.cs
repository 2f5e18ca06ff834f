/*
 * Checks each buff row against what XBuff says its type reads, and adds a message per problem to
 * the caller's error list. It expects the tables to be loaded already.
 */
using Game.Battle.Skills;
using XFramework.Module.DB;

namespace TableBuilder;

/// <summary>Buff rows: a type the game knows, the parameters its kind reads, and the rows and skills they name.</summary>
sealed class BuffRules(XDocuments d, List<string> errors)
{
    void Err(string s) => errors.Add(s);

    public void Run()
    {
        foreach (var b in d.XBuffTsv.Data.Values)
        {
            string w = $"XBuff[{b.Id}]";
            int reads = XBuff.ParamsRead(b.Type);
            int n = b.Param?.Length ?? 0;
            // A negative count marks an unknown type, so the remaining checks, which depend on the
            // type, are skipped.
            if (reads < 0) { Err($"{w}: type {b.Type} is no buff kind"); continue; }
            if (n < reads) Err($"{w}: type {b.Type} reads {reads} Param entries, the row has {n}");
            if (b.Type <= 0 && (b.Attribute == null || b.Attribute.Length == 0 || b.Attribute.Any(p => p == null || p.Length < 2)))
                Err($"{w}: an attribute row needs [key, value] pairs");
            // Zero or less names no buff and passes here; the next check rejects that for the
            // types that need one.
            if (XBuff.ExNamesBuff(b.Type) && b.EXParam > 0 && d.XBuffTsv[b.EXParam] == null) Err($"{w}: EXParam {b.EXParam} is no XBuff row");
            if (b.Type is 504 or 530 or 914 && b.EXParam <= 0) Err($"{w}: type {b.Type} needs a buff id in EXParam");
            if (b.Type == 900 && d.SkillTsv[b.EXParam] == null) Err($"{w}: EXParam {b.EXParam} is no Skill row");
        }
    }
}
