namespace GameServer;

/// <summary>
/// The game's texts (data-src/i18n/ui.tsv) that say why a battle's result was not counted: sent as the refusal's
/// "msgId", so the player reads the reason in the game's language.
/// </summary>
public static class RefusedTexts
{
    public const string TooSoon = "95630002";
    public const string TooFast = "95630003";
    public const string NoStamina = "95630004";
    public const string NotOpen = "95630005";
    public const string EasierFirst = "95630006";
    public const string BeforeAccount = "95630010";
}
