namespace XFramework.Module.DB;

public partial class XDocuments
{
    /// <summary>The skills the battle runs, made from the skill table.</summary>
    public XSkillDoc XSkillDoc = null!;

    static readonly bool s_skills = OnAddSkillDoc(docs =>
    {
        docs.XSkillDoc = docs.Add<XSkillDoc>();
        docs.XSkillDoc.Table = docs.SkillTsv;
    });
}
