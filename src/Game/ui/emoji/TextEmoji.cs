/*
 * Shows inline emoji by keeping two things in step: quad tags in the rendered string, which
 * reserve the space, and child images, which draw the sprites. Setting Text runs SetTextProText,
 * which parses the tags, rebuilds the emoji list and its children, and passes the processed string
 * to the base text. When the mesh is built, OnPopulateMesh reads the quads' vertices back to place
 * child k over emoji k. List order, child order and quad order must therefore agree.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Platform;

namespace XFramework;

/// <summary>
/// A text that shows "[name]" tags as emoji sprites inline: each tag becomes an empty quad of the
/// sprite's size in the flow, and a child image with the sprite is placed over that quad.
/// Child i carries emoji i of the current text; children are reused by later texts.
/// </summary>
public class TextEmoji : UiText, IFirstFrame
{
    public char tagStartChar = '[';
    public char tagEndChar = ']';
    public char tagSplitChar = ',';
    public int baseFontSize = 60;
    public bool isOneLineCenter = true;
    public List<DEmoji> emojis = new();
    public float SpriteCenterScale;
    string? original;
    readonly StringBuilder tmpBuilder = new();
    readonly List<DEmoji> tmpList = new();

    /// <summary>The last text given, tags included.</summary>
    public string? Original { get => original; set => original = value; }

    /// <summary>Writing processes the tags (the shown text is the processed one).</summary>
    public override string Text
    {
        get => base.Text;
        set
        {
            // Without a running host the raw text is stored and original stays unset; FirstFrame
            // later reads it from base.Text and processes it.
            if (!GameHost.HasCurrent) { base.Text = value; return; }
            try { SetTextProText(value ?? ""); }
            catch (Exception e) { XDebug.LogWarning("TextEmoji: text not processed: " + e.Message); }
        }
    }

    public void FirstFrame()
    {
        if (HorizontalOverflow != HorizontalWrap.Wrap)
        {
            HorizontalOverflow = HorizontalWrap.Wrap;
            XDebug.LogWarning("设置[HorizontalOverflow] 为 [Wrap].");
        }
        if (VerticalOverflow != VerticalWrap.Overflow)
        {
            VerticalOverflow = VerticalWrap.Overflow;
            XDebug.LogWarning("设置[VerticalOverflow] 为 [Overflow], 否则<quad/>可能计算错误");
        }
        var authored = original ?? base.Text;
        // Clearing original gets past the equal-text return in SetTextProText, so the tags are
        // processed again with the current width and font size.
        original = null;
        Text = authored;
    }

    /// <summary>
    /// Replaces each resolvable tag by a quad and collects its emoji. A tag whose name has no sprite,
    /// and an end character without a start, stay in the text as plain characters, with a warning.
    /// </summary>
    public void SetTextProText(string text)
    {
        if (original != null && original == text) return;
        tmpBuilder.Clear();
        tmpList.Clear();
        // Here a is the index of the last character already consumed and b that of the latest
        // start character, so b <= a means no tag is open. In "[x[name]" the inner start wins and
        // "[x" stays plain text.
        int a = -1, b = -1;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == tagStartChar) { b = i; continue; }
            if (c != tagEndChar) continue;
            if (b <= a)
            {
                XDebug.LogWarning($"TextEmoji: '{tagEndChar}' at {i} has no '{tagStartChar}' before it, shown as text: {text}");
                continue;
            }
            var name = text.Substring(b + 1, i - b - 1).Split(tagSplitChar)[0].Trim();
            var sprite = TextEmojiMgr.Ins?.EmojiByName(name);
            if (sprite == null)
            {
                XDebug.LogWarning($"TextEmoji: no emoji sprite for tag '{tagStartChar}{name}{tagEndChar}', shown as text");
                // Only b is reset: a stays put, so the unresolved tag is copied as plain text with
                // the next append.
                b = -1;
                continue;
            }
            var size = TextEmojiExt.GetRatioSizeByMax(sprite, Rect.Width, 500, FontSize / (float)baseFontSize);
            float w = size.X, h = size.Y;
            var scale = Vector2.One;
            if (isOneLineCenter)
            {
                // The quad is held to the line's height and the lost height kept as a Y scale. At
                // font size 30 a 120 by 120 sprite becomes 60 by 60 if the width allows, giving
                // scale 2, height 30 and a quad with size=0030 width=2.000.
                scale = new Vector2(1, h / FontSize);
                h = FontSize;
            }
            tmpBuilder.Append(text, a + 1, b - a - 1);
            tmpBuilder.Append(string.Format(CultureInfo.InvariantCulture, "<quad material=1 size={0:0000} width={1:0.000} />", h, w / h));
            tmpList.Add(new DEmoji(sprite, new Vector2(w, h), scale, false));
            a = i;
            b = -1;
        }
        // Must precede AddImages, since AddImage picks its child by the emoji count; it also hides
        // the previous text's images when the new text has no tags.
        ClearImages();
        original = text;
        string shown = text;
        if (tmpList.Count > 0)
        {
            tmpBuilder.Append(text, a + 1, text.Length - a - 1);
            shown = tmpBuilder.ToString();
            AddImages(tmpList);
        }
        tmpBuilder.Clear();
        tmpList.Clear();
        // Goes to the base property, as the overridden setter would process the quad string again.
        base.Text = shown;
        SetMeshDirty();
    }

    public void AddImages(List<DEmoji> data)
    {
        foreach (var d in data) AddImage(d);
    }

    public void AddImage(DEmoji dEmoji)
    {
        emojis.Add(dEmoji);
        int n = emojis.Count;
        UiImage image;
        if (Xform.ChildCount < n)
        {
            image = TextEmojiExt.AddChild<UiImage>(this, false);
        }
        else
        {
            var child = Xform.Child(n - 1).Obj;
            child.SetActive(true);
            image = child.GetOrAdd<UiImage>();
            image.Sprite = null;
        }
        image.HitTarget = false;
        image.Obj.Name = dEmoji.sprite.Name;
        image.Sprite = dEmoji.sprite;
        image.Rect.SizeDelta = dEmoji.size;
        var s = image.Xform.LocalScale;
        // A reused child may still carry an earlier emoji's scale, so X and Y return to 1 until
        // OnPopulateMesh sets them.
        image.Xform.LocalScale = new Vector3(1, 1, s.Z);
    }

    public void ClearImages()
    {
        emojis.Clear();
        for (int i = 0; i < Xform.ChildCount; i++) Xform.Child(i).Obj.SetActive(false);
    }

    protected override void OnPopulateMesh(UiMesh toFill)
    {
        base.OnPopulateMesh(toFill);
        int count = emojis.Count;
        if (count == 0) return;
        int quadVerts = count * 4;
        if (toFill.VertexCount < quadVerts || Xform.ChildCount < count) return;
        for (int k = count - 1; k >= 0; k--)
        {
            // The quads are taken to be the last vertices, four per emoji in order: with 40
            // vertices and 2 emojis, q is 36 for k = 1 and 32 for k = 0. Copying one corner over
            // the other three gives the quad no area, so only the child image shows.
            int q = toFill.VertexCount - 4 * (count - k);
            var corner = toFill[q + 3];
            toFill[q + 2] = corner;
            toFill[q + 1] = corner;
            toFill[q] = corner;
            var child = Xform.Child(k);
            var image = child.Obj.Get<UiImage>();
            if (image == null) continue;
            var size = image.Rect.SizeDelta;
            // The corner serves as the quad's left edge, so half the width reaches the centre: -50
            // with width 60 gives -20.
            float x = corner.Position.X + size.X * 0.5f, y;
            var e = emojis[k];
            if (e.isCenter)
            {
                x += (Rect.Width - image.Rect.Width) * 0.5f;
                child.LocalScale = new Vector3(1.35f, 1.35f, child.LocalScale.Z);
            }
            if (isOneLineCenter)
            {
                TextEmojiExt.SetScaleY(child, e.scale.Y);
                y = 0;
            }
            else
            {
                y = corner.Position.Y + size.Y * 0.5f;
            }
            child.LocalPosition = new Vector3(x, y, child.LocalPosition.Z);
        }
    }
}
