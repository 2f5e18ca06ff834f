namespace XFramework;

/// <summary>The quit confirmation: quit leaves the battle for the lobby without a settlement; resume closes it.</summary>
public class BattleBackView : SingletonView<BattleBackView, UIBattleBackWrap>, IBackKeyHandler
{
    public override string FileName => R.Layout.BattleBackView;

    public override void OnCreate(object[] args)
    {
        uiWrap.btnQuit?.Clicked.AddListener(OnClickBtnQuit);
        uiWrap.btnResume?.Clicked.AddListener(OnClickBtnResume);
    }

    /// <summary>Leaves for the lobby; the views still open close with the stage change.</summary>
    public void OnClickBtnQuit() => Facade.XContent?.Quit();

    public void OnClickBtnResume() => Dismiss(false);

    /// <summary>The back key answers "resume".</summary>
    public bool OnBackKey()
    {
        OnClickBtnResume();
        return true;
    }
}
