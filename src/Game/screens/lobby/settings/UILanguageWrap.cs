using Platform;

namespace XFramework;

/// <summary>The language list's widgets: the close controls, the list and the button template.</summary>
public class UILanguageWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiButton? btnClose;
    public UiRect? transContent;
    public DLanguage? dLanguage;
    /// <summary>The layout of one language button.</summary>
    [UINotChild] public string languageBtn = R.Layout.LanguageBtn;
}
