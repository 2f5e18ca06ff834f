using Platform;

namespace XFramework;

/// <summary>Shows the text of its key in the current language on the text of its object, and follows language switches.</summary>
public class I18nText : Comp, IFirstFrame
{
    public UiText? text;
    public string? key;

    protected override void OnCreated() => XI18nMgr.Instance.AddListener(SetValue);

    protected override void OnDestroyed() => XI18nMgr.Instance.RemoveListener(SetValue);

    public void FirstFrame()
    {
        text ??= Obj.Get<UiText>();
        SetText(key);
    }

    /// <summary>Stores the key and shows its text; an empty answer leaves the text as it is.</summary>
    public void SetText(string? key)
    {
        this.key = key;
        if (string.IsNullOrEmpty(key)) return;
        var s = XI18nMgr.Instance.Get(key);
        if (s.Length > 0 && text != null) text.Text = s;
    }

    public void SetValue()
    {
        text ??= Obj.Get<UiText>();
        SetText(key);
    }

    public void CopyTextToKey()
    {
        if (text != null) key = text.Text;
    }

    public void TextTrim()
    {
        if (!string.IsNullOrEmpty(key)) key = key.Trim();
    }

    public void UpDateTextValToI18nKey()
    {
        text ??= Obj.Get<UiText>();
        SetText(key);
    }

    public void GetTextValToI18nKey()
    {
        var current = text?.Text;
        var zh = XI18nMgr.Instance.GetChineseSimplified();
        if (string.IsNullOrEmpty(current) || zh == null) return;
        foreach (var (k, v) in zh)
            if (v == current) { key = k; return; }
    }
}
