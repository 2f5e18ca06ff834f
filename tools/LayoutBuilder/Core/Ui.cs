namespace LayoutBuilder;

/// <summary>
/// The house widgets every layout is made of, so screens share one look: panels and frames from
/// the common atlas, white text with a dark outline, scaling buttons with a label, bars that fill.
/// </summary>
public static class Ui
{
    /// <summary>A sprite of an atlas under "Assets/Art/02Atlas/Res/".</summary>
    public static string Sprite(string atlas, string name) => $"Assets/Art/02Atlas/Res/{atlas}.atlas#{name}";

    /// <summary>A sprite of the common atlas.</summary>
    public static string Comm(string name) => Sprite("Comm", name);

    /// <summary>
    /// A view's root: fills the screen and carries the wrap component with its layer
    /// (SCENE, UI, MAIN, POP, LOADING, TIP) and way in (None, Spring).
    /// </summary>
    public static UiNode View<TWrap>(string name, string layer = "POP", string anim = "Spring",
        bool showMask = false, bool clickMask = false, bool dontDestroy = false, bool isPlayAudio = true, bool exclusive = false)
        where TWrap : UIBehaviourWrap
        => View(name, typeof(TWrap), layer, anim, showMask, clickMask, dontDestroy, isPlayAudio, exclusive);

    /// <summary>A view's root carrying the given wrap type (for layouts built for several views).</summary>
    public static UiNode View(string name, Type wrap, string layer = "POP", string anim = "Spring",
        bool showMask = false, bool clickMask = false, bool dontDestroy = false, bool isPlayAudio = true, bool exclusive = false)
        => new UiNode(name).Stretch().Comp(wrap, new
        {
            layer,
            uiAnim = anim,
            showMask,
            clickMask,
            dontDestroy,
            isPlayAudio,
            exclusive,
        });

    /// <summary>A plain image; sliced for frames and panels, filled for bars.</summary>
    public static UiNode Image(string name, string sprite, string mode = "Simple", string? color = null, bool hit = false, bool keepAspect = false)
        => new UiNode(name).Comp<UiImage>(new
        {
            Sprite = sprite,
            Mode = mode,
            Color = color,
            HitTarget = hit,
            PreserveAspect = keepAspect ? true : (bool?)null,
        });

    /// <summary>A sliced panel of the common atlas that blocks taps behind it.</summary>
    public static UiNode Panel(string name, string sprite = "panel", string? color = null, bool hit = true)
        => Image(name, Comm(sprite), "Sliced", color, hit);

    /// <summary>A full-screen dark layer behind a pop-up (taps on it go nowhere).</summary>
    public static UiNode Dim(string name = "Mask", string color = "#000000B0")
        => Image(name, Comm("white"), "Simple", color, hit: true).Stretch();

    /// <summary>White text with a dark outline, centred unless told.</summary>
    public static UiNode Text(string name, string text, int size = 40, string color = "#FFFFFFFF", string align = "MiddleCenter",
        bool outline = true, bool wrap = false, bool bold = false, bool rich = false)
    {
        var n = new UiNode(name).Comp<UiText>(new
        {
            Text = text,
            FontSize = size,
            Color = color,
            Alignment = align,
            HitTarget = false,
            HorizontalOverflow = wrap ? "Wrap" : "Overflow",
            VerticalOverflow = "Overflow",
            Style = bold ? "Bold" : null,
            RichText = rich ? true : (bool?)null,
        });
        if (outline) n.Comp<UiOutline>(new { EffectColor = "#1A1030C0", EffectDistance = new[] { 2f, -2f } });
        return n;
    }

    /// <summary>A button: its sprite (sliced), a scale press and a label child named <paramref name="labelName"/>.</summary>
    public static UiNode Button(string name, string sprite, string? label = null, int labelSize = 40, string labelName = "Text")
    {
        var n = new UiNode(name)
            .Comp<UiImage>(new { Sprite = sprite, Mode = "Sliced", HitTarget = true })
            .Comp<UiButton>(new { Transition = "Scale" });
        if (label != null) n.Add(Text(labelName, label, labelSize).Stretch(10, 6, 10, 6));
        return n;
    }

    /// <summary>A button of the common atlas by colour: blue, green, yellow, red, purple or grey.</summary>
    public static UiNode ColorButton(string name, string colour, string? label = null, int labelSize = 40, string labelName = "Text")
        => Button(name, Comm("button_" + colour), label, labelSize, labelName);

    /// <summary>An icon button without a frame (close, back, plus): the sprite kept in aspect.</summary>
    public static UiNode IconButton(string name, string sprite)
        => new UiNode(name)
            .Comp<UiImage>(new { Sprite = sprite, HitTarget = true, PreserveAspect = true })
            .Comp<UiButton>(new { Transition = "Scale" });

    /// <summary>A bar: background and a horizontally filled child named <paramref name="fillName"/>.</summary>
    public static UiNode Bar(string name, string fill = "bar_green", string fillName = "Fill", float amount = 1, string bg = "bar_bg")
        => Image(name, Comm(bg), "Sliced").Add(
            new UiNode(fillName).Stretch(4, 4, 4, 4).Comp<UiImage>(new { Sprite = Comm(fill), Mode = "Filled", Fill = "Horizontal", FillAmount = amount, HitTarget = false }));

    /// <summary>
    /// A scroll view: the node itself (with the scroll component), a masked "Viewport" and its
    /// "Content" child that the view fills. Vertical unless told.
    /// </summary>
    public static UiNode Scroll(string name, bool vertical = true, string contentName = "Content", bool inertia = true)
    {
        var content = new UiNode(contentName);
        if (vertical) content.Top(0);
        else content.Anchors(0, 0, 0, 1).Pivot(0, 0.5f).Size(0, 0).Pos(0, 0);
        var viewport = new UiNode("Viewport").Stretch()
            .Comp<UiImage>(new { Sprite = Comm("white"), Color = "#FFFFFF00", HitTarget = true })
            .Comp<UiRectMask>()
            .Add(content);
        return new UiNode(name)
            .Comp<UiScroll>(new { Content = content.ObjRef(), Viewport = viewport.ObjRef(), Horizontal = !vertical, Vertical = vertical, Movement = "Elastic", Inertia = inertia ? (bool?)null : false })
            .Add(viewport);
    }

    /// <summary>
    /// The line that tells how to close a pop-up ("Tap to continue"), on a dark plate of its own: it reads over whatever
    /// lies under the dimmed screen and is never taken for the label of a button there.
    /// </summary>
    public static UiNode TapHint(string name, int textId, string english, int size = 36, string textName = "Text")
        => Image(name, Comm("tips_bg"), "Sliced")
            .Add(Text(textName, english, size, "#FFFFFFE6", outline: false).Stretch(24, 0, 24, 0).I18n(textId));

    /// <summary>A red dot badge, hidden until its view shows it.</summary>
    public static UiNode RedDot(string name = "RedDot", float x = 0, float y = 0, float size = 44)
        => Image(name, Comm("red_dot"), keepAspect: true).At(1, 1, x, y, size, size, 0.5f, 0.5f).Inactive();

    /// <summary>A title strip with its text child "Title".</summary>
    public static UiNode TitleBar(string name, string text, float width = 760, int size = 52)
        => Image(name, Comm("title_bar"), "Sliced").Size(width, 120).Add(Text("Title", text, size, bold: true).Stretch(20, 10, 20, 20));

    /// <summary>
    /// An item cell: the quality frame (its own image), the item icon "icon", the count "num" at the
    /// lower right and the special-equipment badge "s" (hidden), with the <c>Reward</c> component
    /// bound to them; a button makes it tappable (tooltips).
    /// </summary>
    public static UiNode RewardCell(string name, float size = 180, bool button = false, int countSize = 34)
    {
        // The icon follows the cell's size (copies are resized to their row's cells).
        var icon = Image("icon", Sprite("Item", "icon_gold_1"), keepAspect: true).Anchors(0.15f, 0.18f, 0.85f, 0.88f).Size(0, 0);
        var num = Text("num", "x 1", countSize, align: "LowerRight").Stretch(6, 8, 16, 0);
        var badge = Image("s", Comm("badge_corner"), keepAspect: true).At(0, 1, 2, -2, size * 0.32f, size * 0.32f).Inactive();
        var n = Image(name, Comm("quality_1_big"), "Sliced", hit: button).Size(size, size)
            .Comp<XFramework.Reward>(new { icon = icon.CompRef<UiImage>(), num = num.CompRef<UiText>(), s = badge.CompRef<UiImage>() });
        if (button) n.Comp<UiButton>(new { Transition = "Scale" });
        return n.Add(icon, num, badge);
    }

    /// <summary>
    /// A pop-up's frame: a panel with its title strip on the top edge (text child "Title",
    /// localised when an id is given) and the close button "btnClose" on the top-right corner.
    /// </summary>
    public static UiNode Popup(string name, float w, float h, string title, int titleId = 0, float titleWidth = 700)
    {
        var bar = TitleBar("TitleBar", title, titleWidth).At(0.5f, 1, 0, 0, titleWidth, 120, 0.5f, 0.5f);
        if (titleId > 0) bar.Find("Title")!.I18n(titleId);
        return Panel(name).Center(0, 0, w, h).Add(bar, IconButton("btnClose", Comm("btn_close")).At(1, 1, -10, -10, 100, 100, 0.5f, 0.5f));
    }

    /// <summary>Shows the localised text of the id on this node's text (and follows language switches).</summary>
    public static UiNode I18n(this UiNode n, int textId) =>
        n.Comp<I18nText>(new { key = textId.ToString(System.Globalization.CultureInfo.InvariantCulture) });

    /// <summary>A title strip whose text follows the language.</summary>
    public static UiNode TitleBar(string name, int textId, string text, float width = 760, int size = 52)
    {
        var bar = TitleBar(name, text, width, size);
        // The bar's own text child (a bar named "Title" would otherwise find itself).
        bar.Children.First(c => c.Name == "Title").Localized(textId);
        return bar;
    }

    /// <summary>Localises the text child <paramref name="child"/> of a node (a button's label) and returns the node.</summary>
    public static UiNode Localize(this UiNode node, string child, int id)
    {
        node.Children.First(c => c.Name == child).Localized(id);
        return node;
    }

    /// <summary>Makes a text node follow the language: it shows the text of that id and switches with it.</summary>
    public static UiNode Localized(this UiNode text, int id) => text.I18n(id);

    /// <summary>A localised text (the English text is the layout's own until the language loads).</summary>
    public static UiNode LText(string name, int id, string english, int size = 40, string color = "#FFFFFFFF", string align = "MiddleCenter", bool bold = false, bool wrap = false)
        => Text(name, english, size, color, align, wrap: wrap, bold: bold).Localized(id);

    /// <summary>
    /// A header counter: a dark rounded plate with its icon at the left and its value text named
    /// <paramref name="textName"/>; a button unless <paramref name="button"/> is false.
    /// </summary>
    public static UiNode Counter(string name, string icon, string textName, string value, float width = 250, bool button = true, string? plus = null)
    {
        var n = new UiNode(name).Comp<UiImage>(new { Sprite = Sprite("Lobby", "top_counter"), Mode = "Sliced", HitTarget = button });
        if (button) n.Comp<UiButton>(new { Transition = "Scale" });
        n.Add(new UiNode("Icon").At(0, 0.5f, -6, 0, 72, 72, 0, 0.5f).Comp<UiImage>(new { Sprite = icon, PreserveAspect = true, HitTarget = false }));
        n.Add(Text(textName, value, 34, bold: true).Stretch(plus == null ? 64 : 60, 0, plus == null ? 12 : 56, 0));
        if (plus != null) n.Add(new UiNode("Plus").At(1, 0.5f, -6, 0, 52, 52, 1, 0.5f).Comp<UiImage>(new { Sprite = plus, PreserveAspect = true, HitTarget = false }));
        return n;
    }

    /// <summary>A round feature button of the lobby: its icon and a localised caption under it.</summary>
    public static UiNode FeatureButton(string name, string icon, int labelId, string label, float size = 128, bool active = true, string captionName = "Caption")
    {
        // The caption shrinks to stay on one line inside its box (a long name would stick out past the screen's edge).
        var caption = new UiNode(captionName)
            .Comp<UiText>(new
            {
                Text = label, FontSize = 24, Color = "#FFFFFFFF", Alignment = "MiddleCenter", HitTarget = false,
                HorizontalOverflow = "Wrap", VerticalOverflow = "Truncate", Style = "Bold", BestFit = true, MinSize = 14, MaxSize = 24,
            })
            .Comp<UiOutline>(new { EffectColor = "#1A1030C0", EffectDistance = new[] { 2f, -2f } })
            .Localized(labelId);
        var n = IconButton(name, icon).Size(size, size).Add(caption.At(0.5f, 0, 0, 6, 190, 34, 0.5f, 1));
        return active ? n : n.Inactive();
    }

    /// <summary>Text whose words come from the language table by id (the given text shows until it loads).</summary>
    public static UiNode Label(string name, int textId, string text, int size = 40, string color = "#FFFFFFFF", string align = "MiddleCenter",
        bool outline = true, bool wrap = false, bool bold = false)
        => Text(name, text, size, color, align, outline, wrap, bold).I18n(textId);

    /// <summary>
    /// A bar that shows a value (a slider without a handle that taps do not move): the background
    /// sprite and a child <paramref name="fillName"/> whose width follows the value.
    /// </summary>
    public static UiNode Slider(string name, string fill, string bg, string atlas = "Comm", float value = 0, float inset = 4, string fillName = "Fill")
    {
        // The fill spans its share of the inset "FillArea", so a value of 0.35 fills 35% of the track.
        var fillNode = new UiNode(fillName).Stretch()
            .Comp<UiImage>(new { Sprite = Sprite(atlas, fill), Mode = "Sliced", HitTarget = false });
        return new UiNode(name)
            .Comp<UiImage>(new { Sprite = Sprite(atlas, bg), Mode = "Sliced", HitTarget = false })
            .Comp<UiSlider>(new { FillRect = fillNode.ObjRef(), Interactable = false, Transition = "None", Value = value })
            .Add(new UiNode("FillArea").Stretch(inset, inset, inset, inset).Add(fillNode));
    }

    /// <summary>An on/off switch: the off sprite with a "Checkmark" child shown while on.</summary>
    public static UiNode Toggle(string name, bool on = true, string offSprite = "checkbox_off", string onSprite = "checkbox_on")
    {
        var mark = Image("Checkmark", Comm(onSprite), keepAspect: true).Stretch();
        return new UiNode(name)
            .Comp<UiImage>(new { Sprite = Comm(offSprite), HitTarget = true, PreserveAspect = true })
            .Comp<UiToggle>(new { Graphic = mark.CompRef<UiImage>(), IsOn = on, Transition = "Scale" })
            .Add(mark);
    }

    /// <summary>An icon with a label to its right (a counter of the heads-up display).</summary>
    public static UiNode HudCounter(string name, string iconSprite, string labelName, string text, float iconSize = 64, int size = 44)
        => new UiNode(name).Add(
            Image("Icon", iconSprite, keepAspect: true).At(0, 0.5f, 0, 0, iconSize, iconSize, 0, 0.5f),
            Text(labelName, text, size, align: "MiddleLeft").Anchors(0, 0, 1, 1).Pivot(0, 0.5f).Pos(iconSize + 12, 0).Size(-(iconSize + 12), 0));
}
