/*
 * Shows the confirm view as a message, as a question and as a question with the caller's own
 * labels, and reads the button texts after several frames rather than right after the call, so a
 * label that a later frame overwrites is caught.
 */
using XFramework;

namespace Game.Tests.Login;

/// <summary>A message's and a question's buttons say the language table's words in the player's language, or the caller's own.</summary>
public class ConfirmViewLabelTests
{
    [Theory]
    [InlineData(SystemLanguageCode.English)]
    [InlineData(SystemLanguageCode.ChineseSimplified)]
    public void The_buttons_keep_their_label_past_the_first_frame(string language)
    {
        using var f = new LoginFixture();
        XI18nLaunch.Load(null);
        XI18nMgr.Instance.SwithLanguage(language);
        var view = ConfirmView.Instance;
        string Yes() => view.uiWrap.txtYes!.Text;

        ConfirmView.Tell("A message", () => { });
        f.Run(0.2f);
        Assert.Equal(XI18nMgr.Instance[ConfirmView.OkText], Yes());
        // One view instance serves all three cases, so each dialog is closed before the next is
        // shown.
        view.Dismiss(false);

        ConfirmView.Ask("A question", () => { });
        f.Run(0.2f);
        Assert.Equal((XI18nMgr.Instance[ConfirmView.YesText], XI18nMgr.Instance[ConfirmView.NoText]), (Yes(), view.uiWrap.txtNo!.Text));
        view.Dismiss(false);

        ConfirmView.Ask("A question", () => { }, "Sure", "Later");
        f.Run(0.2f);
        Assert.Equal(("Sure", "Later"), (Yes(), view.uiWrap.txtNo!.Text));
    }
}
