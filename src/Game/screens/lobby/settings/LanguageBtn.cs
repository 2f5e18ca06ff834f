using Platform;

namespace XFramework;

/// <summary>One language of the language list: shows its name and switches the game to it when pressed.</summary>
public class LanguageBtn : Comp, IFirstFrame
{
    public UiText? text;
    public DLangItem? item;
    bool _bound;

    protected override void OnCreated() => Bind();

    public void FirstFrame() => Bind();

    void Bind()
    {
        if (_bound || Obj.Get<UiButton>() is not { } button) return;
        _bound = true;
        button.Clicked.AddListener(OnClick);
    }

    public void Init(DLangItem entry)
    {
        item = entry;
        text ??= Obj.Xform.FindChild("text")?.Obj.Get<UiText>() ?? Obj.Get<UiText>();
        if (text != null) text.Text = entry.text;
    }

    /// <summary>Switches to the language (only a loaded one) and stores the current code whether or not it changed.</summary>
    public void OnClick()
    {
        if (item == null) return;
        var mgr = XI18nMgr.Instance;
        mgr.Language = SystemLanguageCode.GetSystemLanguageCultureCode(item.lang);
        XFacade.XUserStorage?.Set(XI18nMgr.StorageKey, mgr.Language);
    }
}
