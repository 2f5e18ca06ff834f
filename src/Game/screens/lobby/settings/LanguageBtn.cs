using Platform;

namespace XFramework;

/// <summary>
/// One language of the language list: shows its name, marks itself while it is the game's language and switches the
/// game to it when pressed.
/// </summary>
public class LanguageBtn : Comp, IFirstFrame
{
    public UiText? text;
    public DLangItem? item;
    /// <summary>The mark of the current language (the child "mark").</summary>
    public SceneObject? mark;
    bool _bound;
    Action? _language;

    protected override void OnCreated() => Bind();

    public void FirstFrame() => Bind();

    void Bind()
    {
        if (_bound || Obj.Get<UiButton>() is not { } button) return;
        _bound = true;
        button.Clicked.AddListener(OnClick);
        _language = ShowMark;
        XI18nMgr.Instance.AddListener(_language);
    }

    protected override void OnDestroyed()
    {
        if (_language != null) XI18nMgr.Instance.RemoveListener(_language);
    }

    public void Init(DLangItem entry)
    {
        item = entry;
        text ??= Obj.Xform.FindChild("text")?.Obj.Get<UiText>() ?? Obj.Get<UiText>();
        mark ??= Obj.Xform.FindChild("mark")?.Obj;
        if (text != null) text.Text = entry.text;
        ShowMark();
    }

    /// <summary>Whether this is the language the game shows now.</summary>
    public bool Current => item != null && SystemLanguageCode.GetSystemLanguageCultureCode(item.lang) == XI18nMgr.Instance.Language;

    void ShowMark() => mark?.SetActive(Current);

    /// <summary>Switches to the language (only a loaded one) and stores the current code whether or not it changed.</summary>
    public void OnClick()
    {
        if (item == null) return;
        var mgr = XI18nMgr.Instance;
        mgr.Language = SystemLanguageCode.GetSystemLanguageCultureCode(item.lang);
        XFacade.XUserStorage?.Set(XI18nMgr.StorageKey, mgr.Language);
    }
}
