using Platform;

namespace XFramework;

/// <summary>Plays sprites on the image of its object, one frame every <see cref="tickTime"/> seconds at most once a frame.</summary>
public class XImageFrameAnim : Comp, IFrame
{
    public UiImage? image;
    public float tickTime = 0.01f;
    public Sprite[] sprites = Array.Empty<Sprite>();
    public int idx;
    public float lastTime;

    protected override void OnCreated() => FrameAnim.Wake(this, ref image, sprites, ref idx);

    public void Frame() => FrameAnim.Step(image, sprites, tickTime, ref idx, ref lastTime);

    public void SetPos(int index) => FrameAnim.Show(image, sprites, index);
}

/// <summary>The frame stepping shared by the two frame animations.</summary>
static class FrameAnim
{
    public static void Wake(Comp c, ref UiImage? image, Sprite[] sprites, ref int idx)
    {
        image = c.Obj.Get<UiImage>();
        idx = 0;
        Show(image, sprites, 0);
    }

    public static void Step(UiImage? image, Sprite[] sprites, float tickTime, ref int idx, ref float lastTime)
    {
        lastTime += Clock.Delta;
        if (lastTime < tickTime) return;
        idx++;
        lastTime = 0;
        if (idx >= sprites.Length) idx = 0;
        Show(image, sprites, idx);
    }

    public static void Show(UiImage? image, Sprite[] sprites, int index)
    {
        if (image == null || index < 0 || index >= sprites.Length) return;
        image.Sprite = sprites[index];
    }
}
