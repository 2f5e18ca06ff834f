namespace XFramework;

/// <summary>The language list over the settings: one button per offered language; it stays open after a choice.</summary>
public class LanguageView : SingletonView<LanguageView, UILanguageWrap>
{
    public override string FileName => R.Layout.LanguageView;

    public override void OnCreate(object[] args)
    {
        var list = uiWrap.dLanguage is { list.Count: > 0 } d ? d : DLanguage.Load();
        if (uiWrap.transContent != null)
            foreach (var entry in list.list)
                UICells.Make<LanguageBtn>(uiWrap.languageBtn, uiWrap.transContent)?.Init(entry);
        uiWrap.btnMask?.Clicked.AddListener(() => Dismiss(false));
        uiWrap.btnClose?.Clicked.AddListener(() => Dismiss(false));
    }
}
