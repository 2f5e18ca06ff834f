using Platform;

namespace XFramework;

/// <summary>
/// A yes/no question: args are the question, the action on yes, and optionally the two button texts; or,
/// through <see cref="Tell"/>, a message with one button whose action runs however it is closed.
/// </summary>
public class ConfirmView : SingletonView<ConfirmView, UIConfirmWrap>
{
    public const int YesText = 95620018, NoText = 95620019, OkText = 95620014;

    Action? _onYes;
    bool _tell;

    public override string FileName => R.Layout.ConfirmView;

    public override void OnCreate(object[] args)
    {
        uiWrap.btnYes?.Clicked.AddListener(() =>
        {
            var yes = _onYes;
            _onYes = null;
            Dismiss(false);
            yes?.Invoke();
        });
        uiWrap.btnNo?.Clicked.AddListener(() => { _onYes = null; Dismiss(false); });
    }

    public override void OnEnable(object[] args)
    {
        if (uiWrap.txtQuestion != null) uiWrap.txtQuestion.Text = args.Length > 0 ? args[0] as string ?? "" : "";
        _onYes = args.Length > 1 ? args[1] as Action : null;
        _tell = args.Length > 4 && args[4] is true;
        Label(uiWrap.txtYes, args.Length > 2 ? args[2] as string : null, _tell ? OkText : YesText);
        Label(uiWrap.txtNo, args.Length > 3 ? args[3] as string : null, NoText);
        uiWrap.btnNo?.Obj.SetActive(!_tell);
        // A message is longer than a question: smaller type, and its one button in the middle.
        if (uiWrap.txtQuestion != null) uiWrap.txtQuestion.FontSize = _tell ? MessageFontSize : QuestionFontSize;
        if (uiWrap.btnYes?.Xform is UiRect yes) yes.AnchoredPosition = yes.AnchoredPosition with { X = _tell ? 0 : YesButtonX };
    }

    /// <summary>
    /// A button's label: the caller's text, or the language table's <paramref name="textId"/>. The label's language
    /// binding follows the same choice, so its first frame or a language switch does not put "Yes" over an "OK".
    /// </summary>
    static void Label(UiText? label, string? text, int textId)
    {
        if (label == null) return;
        if (label.Get<I18nText>() is { } binding) binding.key = text == null ? textId.ToString(System.Globalization.CultureInfo.InvariantCulture) : null;
        label.Text = text ?? XI18nMgr.Instance[textId];
    }

    public const int QuestionFontSize = 50, MessageFontSize = 36;
    public const float YesButtonX = 200;

    /// <summary>A message closed any way (its button, the back key) has been read: its action runs.</summary>
    public override void OnDismiss()
    {
        if (!_tell) return;
        var ok = _onYes;
        _onYes = null;
        ok?.Invoke();
    }

    /// <summary>A message with one button (the language table's OK unless <paramref name="ok"/> is given); <paramref name="onOk"/> runs when it is closed.</summary>
    public static void Tell(string message, Action onOk, string? ok = null) =>
        Instance.Show(message, onOk, ok!, "", true);

    /// <summary>Asks and runs <paramref name="onYes"/> when the player agrees; the buttons say the language table's Yes and No unless given.</summary>
    public static void Ask(string question, Action onYes, string? yes = null, string? no = null) =>
        Instance.Show(question, onYes, yes!, no!);
}
