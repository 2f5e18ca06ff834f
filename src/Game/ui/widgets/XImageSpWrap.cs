using Platform;

namespace XFramework;

/// <summary>Switches the image of its object between prepared sprites, by index or by name.</summary>
public class XImageSpWrap : Comp
{
    public Sprite[] sprites = Array.Empty<Sprite>();
    public UiImage? image;

    protected override void OnCreated() => image = Obj.Get<UiImage>();

    public bool SetSprite(int idx)
    {
        if (idx < 0 || idx >= sprites.Length) return false;
        if (image != null) image.Sprite = sprites[idx];
        return true;
    }

    public void SetSprite(string name)
    {
        foreach (var s in sprites)
            if (s != null && s.Name == name)
            {
                if (image != null) image.Sprite = s;
                return;
            }
    }
}
