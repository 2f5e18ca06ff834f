namespace XFramework;

/// <summary>
/// Where the screens lead, as the app flow plugs it in: the combat stage of a chapter, a trial's battle
/// and the stage after the login. The screens never name a stage; the composition root fills the routes.
/// </summary>
public static class XStageRoutes
{
    /// <summary>Makes the combat stage of a chapter; null while no combat stage is plugged in.</summary>
    public static Func<int, XStage>? NewCombatStage;
    /// <summary>Enters a trial's battle; false when the trial cannot be played (the flow shows why).</summary>
    public static Func<int, bool>? EnterTrial;
    /// <summary>The stage after the login, for the very first run or a later one.</summary>
    public static Func<bool, XStage>? AfterLogin;
}
