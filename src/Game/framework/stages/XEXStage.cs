namespace XFramework;

/// <summary>Stage kinds; the trial stage is a combat stage.</summary>
public enum XEXStage
{
    Launch = 0,
    Login = 1,
    Lobby = 2,
    Combat = 3,
}
