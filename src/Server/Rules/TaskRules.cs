namespace GameServer;

/// <summary>Daily, weekly, achievement and novice task lists and their red dots.</summary>
public static class TaskRules
{
    public static bool HasClaimableDaily(RequestContext ctx) => false;
    public static bool HasClaimableNovice(RequestContext ctx) => false;
}
