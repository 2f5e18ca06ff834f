namespace XFramework;

/// <summary>A yes/no question: args are the question, the action on yes, and optionally the two button texts.</summary>
public class ConfirmView : SingletonView<ConfirmView, UIConfirmWrap>
{
    Action? _onYes;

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
        if (uiWrap.txtYes != null) uiWrap.txtYes.Text = args.Length > 2 ? args[2] as string ?? "Yes" : "Yes";
        if (uiWrap.txtNo != null) uiWrap.txtNo.Text = args.Length > 3 ? args[3] as string ?? "No" : "No";
    }

    /// <summary>Asks and runs <paramref name="onYes"/> when the player agrees.</summary>
    public static void Ask(string question, Action onYes, string yes = "Yes", string no = "No") =>
        Instance.Show(question, onYes, yes, no);
}
