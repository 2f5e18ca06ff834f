namespace XFramework;

/// <summary>Where a task's go button takes the player in the lobby (only while the lobby is on screen).</summary>
public static class LobbyJumps
{
    public enum Jump { None, Equip, Box, DailyShop, Diamonds, Evolve }

    /// <summary>Daily and weekly tasks by task id.</summary>
    public static Jump OfTask(int taskId) => taskId switch
    {
        1002 or 2001 => Jump.Equip,
        1003 or 2006 => Jump.Box,
        1004 or 2004 => Jump.DailyShop,
        1011 => Jump.Diamonds,
        _ => Jump.None,
    };

    /// <summary>Novice tasks by task id (their daily-shop task is 1007).</summary>
    public static Jump OfNoviceTask(int taskId) => taskId switch
    {
        1002 or 2001 => Jump.Equip,
        1003 or 2006 => Jump.Box,
        1007 or 2004 => Jump.DailyShop,
        1011 => Jump.Diamonds,
        _ => Jump.None,
    };

    /// <summary>Achievements by their task type.</summary>
    public static Jump OfAchievement(int taskType) => taskType switch
    {
        301 => Jump.Box,
        304 => Jump.Diamonds,
        1104 or 1106 or 1107 => Jump.Equip,
        >= 1108 and <= 1114 => Jump.Box,
        1301 => Jump.Evolve,
        _ => Jump.None,
    };

    public static void Go(Jump jump)
    {
        if (jump == Jump.None || !LobbyView.HasInstance || !LobbyView.Instance.IsVisible()) return;
        var lobby = LobbyView.Instance;
        switch (jump)
        {
            case Jump.Equip: lobby.EquipBtnClick(); break;
            case Jump.Box: lobby.MoneyBtnClick("Box"); break;
            case Jump.DailyShop: lobby.MoneyBtnClick("DailyShop"); break;
            case Jump.Diamonds: lobby.MoneyBtnClick("Diamonds"); break;
            case Jump.Evolve: lobby.EvolveBtnClick(); break;
        }
    }
}
