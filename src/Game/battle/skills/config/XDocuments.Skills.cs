namespace XFramework.Module.DB;

public partial class XDocuments
{
    /// <summary>The skills the battle runs, made from the skill table.</summary>
    public XSkillDoc XSkillDoc = null!;
}
