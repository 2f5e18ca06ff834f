/*
 * Picks the atlas sprites to play once, at creation, then leaves the stepping to FrameAnim, which
 * keeps its progress in idx and lastTime here.
 */
using Platform;

namespace XFramework;

/// <summary>Plays the sprites of an atlas whose names start with <see cref="prefix"/>, in the atlas's order.</summary>
public class XImageFrameAtlasAnim : Comp, IFrame
{
    public Atlas? atlas;
    public UiImage? image;
    public float tickTime = 100;
    public string prefix = "";
    public Sprite[] sprites = Array.Empty<Sprite>();
    public int idx;
    public float lastTime;

    protected override void OnCreated()
    {
        if (!string.IsNullOrEmpty(prefix) && atlas != null)
        {
            var all = atlas.All.ToArray();
            // An empty atlas keeps the preset sprites, but a prefix without a match empties them.
            if (all.Length > 0) sprites = all.Where(s => s.Name.StartsWith(prefix, StringComparison.Ordinal)).ToArray();
        }
        // Runs after the filter because it shows sprite 0.
        FrameAnim.Wake(this, ref image, sprites, ref idx);
    }

    public void Frame() => FrameAnim.Step(image, sprites, tickTime, ref idx, ref lastTime);

    public void SetPos(int index) => FrameAnim.Show(image, sprites, index);
}
