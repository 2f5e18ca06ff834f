namespace Tolvan;

/// <summary>The sign-in method names the desktop SDK answers.</summary>
public static class QuiloOAuthKeys
{
    public const string MethodOAuthGoogle = "OAuthGoogle";
    public const string MethodOAuthExpired = "OAuthExpired";
    public const string MethodOAuthLogout = "OAuthLogout";
    public const string MethodOAuthRevoke = "OAuthRevoke";
}
