/*
 * Sets each listed culture in turn around the check and restores the caller's cultures at the end,
 * even when the check throws.
 */
using System.Globalization;

namespace Game.Tests.Framework;

/// <summary>Runs a check under several cultures, so locale-dependent results show up.</summary>
static class CultureScope
{
    /// <summary>
    /// German writes decimals with a comma, and Turkish has its own upper and lower case for i.
    /// </summary>
    public static readonly string[] Cultures = { "", "de-DE", "tr-TR" };

    public static void InEach(Action check)
    {
        var (c, ui) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            foreach (var name in Cultures)
            {
                CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(name);
                check();
            }
        }
        finally { (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (c, ui); }
    }
}
