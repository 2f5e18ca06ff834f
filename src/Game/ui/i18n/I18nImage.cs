using Platform;

namespace XFramework;

/// <summary>Shows the sprite of the current language (or the default one) on the image of its object.</summary>
public class I18nImage : Comp
{
    public Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    public Sprite? def;
    public UiImage? image;
    public bool nativeSize = true;

    protected override void OnCreated()
    {
        XI18nMgr.Instance.AddListener(SetValue);
        SetValue();
    }

    protected override void OnDestroyed() => XI18nMgr.Instance.RemoveListener(SetValue);

    public void SetValue()
    {
        GetComponent();
        if (image == null) return;
        var sprite = sprites.TryGetValue(XI18nMgr.Instance.Language, out var s) ? s : def;
        if (sprite == null) return;
        image.Sprite = sprite;
        if (nativeSize) image.SetNativeSize();
    }

    public void GetComponent() => image ??= Obj.Get<UiImage>();
}
