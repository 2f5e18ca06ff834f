/*
 * Builds one canvas of titled panels, with a helper for each group of controls, and hands the
 * interactive groups a shared status line, so that a click or a drag has a visible result. Build
 * joins two of the helpers' results: the slider and the list of filled images meet in a
 * FillAnimator, which sets the fill every frame. Two more nested components do what the factory
 * calls do not, a mesh with a hole and a picture laid over a tag inside a text. Positions are
 * fixed offsets, with y growing upwards.
 */
using System.Numerics;
using Platform;

namespace Game.Demos;

/// <summary>Every UI control on one screen, with placeholder art (--scene gallery).</summary>
public static class Gallery
{
    static readonly Color Panel = new(0.13f, 0.15f, 0.2f);
    static readonly Color Accent = new(0.25f, 0.55f, 0.95f);
    static readonly Color Soft = new(0.8f, 0.85f, 0.95f);

    [DemoScene("gallery")]
    public static void Build(GameHost host)
    {
        // The UI system is installed before the first canvas is created.
        UiSystem.Install(host);
        var canvas = UiFactory.Canvas("GalleryCanvas");
        var root = canvas.Xform;
        var bg = UiFactory.Image("Background", root, null, new Color(0.07f, 0.08f, 0.11f), Vector2.One);
        // Stretching replaces the one-unit size passed above, so the background follows the
        // canvas.
        bg.Rect.Stretch();
        bg.HitTarget = false;

        UiFactory.Text("Title", root, "<b>Widget gallery</b>  控件展示", 64, Color.White, new Vector2(1000, 90), new Vector2(0, 900));

        // Made before the sections because their listeners capture it.
        var status = UiFactory.Text("Status", root, "Tap something", 32, Soft, new Vector2(1000, 50), new Vector2(0, 835));

        Buttons(root, status);
        Toggles(root, status);
        var slider = Slider(root, status);
        var fills = Images(root);
        Texts(root);
        ScrollList(root, status);
        Grid(root);
        Extras(root);
        WidgetsDemo.Showcase(root, new Vector2(0, -808), new Vector2(1060, 280));

        var anim = root.Obj.Add<FillAnimator>();
        anim.Images = fills;
        // Attached only after Slider has set its starting value, so that first 0.35 does not reach
        // Manual and the images keep cycling until the slider is moved.
        slider.Changed.AddListener(v => anim.Manual = v);
    }

    /// <summary>
    /// The name serves as both object name and visible caption. Callers place their controls
    /// relative to the returned panel, and the caption sits 24 below its top edge: at y = 76 in a
    /// panel 200 high.
    /// </summary>
    static UiRect Section(Xform root, string name, Vector2 pos, Vector2 size)
    {
        var panel = UiFactory.Image(name, root, UiPlaceholder.Round, Panel, size, pos);
        panel.HitTarget = false;
        UiFactory.Text("Caption", panel.Xform, name, 26, Soft, new Vector2(size.X - 30, 34), new Vector2(0, size.Y * 0.5f - 24), TextAnchor.MiddleLeft);
        return panel.Rect;
    }

    static void Buttons(Xform root, UiText status)
    {
        var s = Section(root, "Buttons", new Vector2(-270, 700), new Vector2(520, 200));
        // Both listeners capture this one counter, so it counts clicks across the two buttons:
        // Tint, then Scale, shows "Scale button clicked 2x".
        int clicks = 0;
        var tint = UiFactory.Button("Tint", s, "Tint", new Vector2(150, 90), new Vector2(-170, -20));
        tint.Clicked.AddListener(() => status.Text = $"Tint button clicked {++clicks}x");
        var scale = UiFactory.Button("Scale", s, "Scale", new Vector2(150, 90), new Vector2(0, -20), new Color(0.95f, 0.6f, 0.2f));
        scale.Transition = Transition.Scale;
        scale.Clicked.AddListener(() => status.Text = $"Scale button clicked {++clicks}x");
        var off = UiFactory.Button("Off", s, "Off", new Vector2(150, 90), new Vector2(170, -20), new Color(0.5f, 0.5f, 0.5f));
        off.Interactable = false;
    }

    static void Toggles(Xform root, UiText status)
    {
        var s = Section(root, "Toggles", new Vector2(270, 700), new Vector2(520, 200));
        var groupObj = UiFactory.Rect("Group", s, new Vector2(480, 100), new Vector2(0, -20));
        var group = groupObj.Obj.Add<UiToggleGroup>();
        string[] names = { "A", "B", "C" };
        for (int i = 0; i < names.Length; i++)
        {
            var t = Toggle(groupObj, names[i], new Vector2(-180 + i * 110, 0));
            t.Group = group;
            // Reading names[i] inside the listener would use the loop's final i of 3, past the end
            // of the array, so the name is copied for each toggle.
            string n = names[i];
            // Only the toggle turning on writes the status; the one the group turns off stays
            // silent and cannot overwrite the message.
            t.Changed.AddListener(on => { if (on) status.Text = $"Toggle {n} on (group: {group.FirstActive()?.Name})"; });
            // Switched on after Group is assigned, so the first choice is made as a member of the
            // group.
            if (i == 0) t.IsOn = true;
        }
        // Shares the parent object but gets no Group, so it switches independently of A, B and C.
        var check = Toggle(groupObj, "Solo", new Vector2(150, 0));
        check.Changed.AddListener(on => status.Text = $"Solo toggle {(on ? "on" : "off")}");
    }

    /// <summary>
    /// The box carries the toggle and takes the hits, while the mark inside it shows the state. The
    /// label is a child of the box: 80 wide and centred 80 to the right, it starts 10 past the
    /// box's edge.
    /// </summary>
    static UiToggle Toggle(UiRect parent, string label, Vector2 pos)
    {
        var box = UiFactory.Image(label, parent, UiPlaceholder.Frame, Soft, new Vector2(60, 60), pos + new Vector2(-20, 0));
        var mark = UiFactory.Image("Check", box.Xform, UiPlaceholder.Circle, Accent, new Vector2(34, 34));
        mark.HitTarget = false;
        var t = box.Obj.Add<UiToggle>();
        t.Target = box;
        t.Graphic = mark;
        UiFactory.Text("Label", box.Xform, label, 30, Color.White, new Vector2(80, 40), new Vector2(80, 0), TextAnchor.MiddleLeft);
        return t;
    }

    static UiSlider Slider(Xform root, UiText status)
    {
        var s = Section(root, "Slider", new Vector2(0, 540), new Vector2(1060, 110));
        var track = UiFactory.Image("Track", s, UiPlaceholder.Round, new Color(0.3f, 0.32f, 0.4f), new Vector2(760, 24), new Vector2(-40, -14));
        var fillArea = UiFactory.Stretched("FillArea", track.Xform);
        var fill = UiFactory.Image("Fill", fillArea, UiPlaceholder.Round, Accent, Vector2.Zero);
        // The anchors cover the left half of the area at full height and the added size is zero,
        // so the fill's extent comes from its anchors alone.
        fill.Rect.Set(Vector2.Zero, new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        fill.HitTarget = false;
        var handleArea = UiFactory.Stretched("HandleArea", track.Xform);
        var handle = UiFactory.Image("Handle", handleArea, UiPlaceholder.Circle, Color.White, new Vector2(48, 48));
        // Neither fill nor handle takes hits, which leaves them to the track, the object that
        // holds the UiSlider.
        handle.HitTarget = false;
        var slider = track.Obj.Add<UiSlider>();
        slider.Target = handle;
        slider.FillRect = fill.Rect;
        slider.HandleRect = handle.Rect;
        var value = UiFactory.Text("Value", s, "", 32, Color.White, new Vector2(160, 40), new Vector2(440, -14));
        slider.Changed.AddListener(v => value.Text = $"{v:0.00}");
        // Set last, once the fill, the handle and the label's listener are in place, so all of
        // them start out showing 0.35.
        slider.Value = 0.35f;
        return slider;
    }

    /// <summary>
    /// Returns only the images in Filled mode, the ones whose FillAmount the animator drives; the
    /// simple, sliced and backing images are left out.
    /// </summary>
    static List<UiImage> Images(Xform root)
    {
        var s = Section(root, "Images: simple, sliced, filled", new Vector2(0, 355), new Vector2(1060, 230));
        var list = new List<UiImage>();
        UiFactory.Image("Simple", s, UiPlaceholder.Circle, new Color(0.9f, 0.3f, 0.4f), new Vector2(110, 110), new Vector2(-450, -20)).Mode = ImageMode.Simple;
        var sliced = UiFactory.Image("Sliced", s, UiPlaceholder.Round, new Color(0.3f, 0.8f, 0.5f), new Vector2(200, 110), new Vector2(-275, -20));
        sliced.Mode = ImageMode.Sliced;
        var frame = UiFactory.Image("Frame", s, UiPlaceholder.Frame, new Color(0.95f, 0.8f, 0.3f), new Vector2(110, 110), new Vector2(-105, -20));
        frame.Mode = ImageMode.Sliced;
        (FillMethod m, int origin, float x)[] fills =
        {
            (FillMethod.Horizontal, 0, 30), (FillMethod.Vertical, 0, 160), (FillMethod.Radial90, 0, 290), (FillMethod.Radial180, 0, 420),
        };
        foreach (var (m, o, x) in fills)
        {
            // A dark square of the same size lies under each filled one, so the part not filled at
            // the moment remains visible as an outline of the whole.
            UiFactory.Image("Back", s, UiPlaceholder.Square, new Color(0.25f, 0.27f, 0.33f), new Vector2(110, 110), new Vector2(x, -20)).HitTarget = false;
            var img = UiFactory.Image(m.ToString(), s, UiPlaceholder.Square, Accent, new Vector2(110, 110), new Vector2(x, -20));
            img.Mode = ImageMode.Filled;
            img.Fill = m;
            img.FillOrigin = o;
            list.Add(img);
        }
        // Laid over the "Simple" circle at the same spot: 90 inside 110 leaves a ring 10 wide
        // uncovered.
        var radial = UiFactory.Image("Radial360", s, UiPlaceholder.Circle, new Color(0.9f, 0.5f, 0.9f), new Vector2(90, 90), new Vector2(-450, -20));
        radial.Mode = ImageMode.Filled;
        radial.Fill = FillMethod.Radial360;
        radial.Color = new Color(1, 1, 1, 0.55f);
        list.Add(radial);
        return list;
    }

    static void Texts(Xform root)
    {
        var s = Section(root, "Text", new Vector2(0, 90), new Vector2(1060, 280));
        UiFactory.Text("Rich", s, "<color=#ff7070>Red</color>, <color=lime>lime</color>, <size=48>big</size>, <b>bold</b>, <i>italic</i>, 中文 → ok",
            34, Color.White, new Vector2(1000, 50), new Vector2(0, 75), TextAnchor.MiddleLeft);
        var outlined = UiFactory.Text("Outline", s, "Outline 描边", 44, new Color(1, 0.85f, 0.3f), new Vector2(330, 60), new Vector2(-330, 15));
        outlined.Obj.Add<UiOutline>().EffectDistance = new Vector2(2, 2);
        var shadow = UiFactory.Text("Shadow", s, "Shadow 阴影", 44, Color.White, new Vector2(330, 60), new Vector2(0, 15));
        var sh = shadow.Obj.Add<UiShadow>();
        sh.EffectDistance = new Vector2(3, -3);
        sh.EffectColor = new Color(0, 0, 0, 0.8f);
        var fit = UiFactory.Text("BestFit", s, "Best fit shrinks this long line to its box", 40, Soft, new Vector2(300, 60), new Vector2(340, 15));
        // The upper limit equals the size passed above, so fitting can only shrink the text, down
        // to 10 at the least.
        fit.BestFit = true; fit.MinSize = 10; fit.MaxSize = 40;
        var wrap = UiFactory.Text("Wrap", s, "Wrapped paragraph: the quick brown fox jumps over the lazy dog. 敏捷的棕色狐狸跳过了懒狗，然后继续奔跑。",
            28, Soft, new Vector2(640, 110), new Vector2(-200, -80), TextAnchor.UpperLeft);
        wrap.LineSpacing = 1.05f;
        // The tag's size of 40 matches the 40 by 40 picture that QuadPlacer lays over it; change
        // both together.
        var quad = UiFactory.Text("Quad", s, "Gem <quad material=1 size=40 width=1 /> inline", 34, Color.White, new Vector2(320, 60), new Vector2(340, -85));
        quad.Obj.Add<QuadPlacer>();
    }

    static void ScrollList(Xform root, UiText status)
    {
        var s = Section(root, "Scroll view (drag)", new Vector2(-270, -330), new Vector2(520, 520));
        var view = UiFactory.Image("Viewport", s, UiPlaceholder.Square, new Color(0.09f, 0.1f, 0.14f), new Vector2(480, 440), new Vector2(0, -25));
        view.Obj.Add<UiRectMask>();
        var content = UiFactory.Rect("Content", view.Xform);
        // Anchored along the viewport's top edge with the pivot at the top, so the content grows
        // downwards as its height increases.
        content.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, 0));
        var layout = content.Obj.Add<UiVerticalLayout>();
        layout.Padding = new UiPadding(10, 10, 10, 10);
        layout.Spacing = 8;
        layout.ControlChildWidth = true;
        layout.ControlChildHeight = false;
        layout.ForceExpandHeight = false;
        // The items keep their own height of 80, and the fitter takes the total from the layout:
        // 30 items, 29 gaps of 8 and 20 of padding make 2652, against a viewport of 440, so there
        // is plenty to scroll.
        content.Obj.Add<UiContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (int i = 0; i < 30; i++)
        {
            var item = UiFactory.Image($"Item{i}", content, UiPlaceholder.Round, i % 2 == 0 ? Panel : new Color(0.17f, 0.19f, 0.26f), new Vector2(400, 80));
            var btn = item.Obj.Add<UiButton>();
            // A copy for each item; the listener would otherwise report the loop's final value,
            // 30, for every row.
            int n = i;
            btn.Clicked.AddListener(() => status.Text = $"List item {n} clicked");
            UiFactory.Image("Icon", item.Xform, UiPlaceholder.Circle, Color.Lerp(Accent, new Color(0.9f, 0.4f, 0.3f), i / 29f), new Vector2(56, 56), new Vector2(-170, 0)).HitTarget = false;
            UiFactory.Text("Name", item.Xform, $"Item {i + 1} · 第{i + 1}项", 30, Color.White, new Vector2(320, 60), new Vector2(40, 0), TextAnchor.MiddleLeft);
        }
        var scroll = view.Obj.Add<UiScroll>();
        scroll.Content = content;
        scroll.Horizontal = false;
        // Reports when a drag ends, not while it is under way.
        scroll.EndedDrag.AddListener(_ => status.Text = $"Scrolled to {scroll.VerticalNormalized:0.00}");
    }

    static void Grid(Xform root)
    {
        var s = Section(root, "Grid and row layouts", new Vector2(270, -210), new Vector2(520, 280));
        var grid = UiFactory.Rect("Grid", s, new Vector2(480, 140), new Vector2(0, 10));
        var g = grid.Obj.Add<UiGridLayout>();
        // Six columns need 6 x 70 + 5 x 10 = 470 of the 480 available, so the twelve cells make
        // two rows, 130 high in a space of 140. The layout replaces the one-unit size the cells
        // are created with.
        g.CellSize = new Vector2(70, 60);
        g.Spacing = new Vector2(10, 10);
        g.ChildAlignment = TextAnchor.MiddleCenter;
        for (int i = 0; i < 12; i++)
            UiFactory.Image($"Cell{i}", grid, UiPlaceholder.Round, Color.Lerp(new Color(0.3f, 0.8f, 0.6f), Accent, i / 11f), Vector2.One).HitTarget = false;
        var row = UiFactory.Rect("Row", s, new Vector2(480, 60), new Vector2(0, -100));
        var h = row.Obj.Add<UiHorizontalLayout>();
        h.Spacing = 10;
        h.ControlChildWidth = true; h.ControlChildHeight = true;
        for (int i = 0; i < 4; i++)
        {
            var c = UiFactory.Image($"Col{i}", row, UiPlaceholder.Round, new Color(0.95f, 0.6f + i * 0.1f, 0.2f), Vector2.One);
            c.HitTarget = false;
            // The first column alone asks for a flexible width of 2, to show it taking a larger
            // share of the row than its neighbours.
            if (i == 0) { var le = c.Obj.Add<UiLayoutElement>(); le.FlexibleWidth = 2; }
        }
    }

    static void Extras(Xform root)
    {
        var s = Section(root, "Custom mesh, canvas group", new Vector2(270, -510), new Vector2(520, 280));
        var holeBack = UiFactory.Image("Behind", s, UiPlaceholder.Circle, new Color(0.3f, 0.8f, 0.5f), new Vector2(90, 90), new Vector2(-120, -20));
        holeBack.HitTarget = false;
        // Shares its centre with the circle above. The hole comes out at 120 by 100, so the
        // 90-wide circle shows through it without being dimmed.
        var frame = UiFactory.Rect("Hollow", s, new Vector2(220, 180), new Vector2(-120, -20));
        var hollow = frame.Obj.Add<HollowFrame>();
        hollow.Color = new Color(0, 0, 0, 0.7f);
        var groupRoot = UiFactory.Rect("Faded", s, new Vector2(200, 180), new Vector2(130, -20));
        // The alpha is set once on the parent and applies to the button and the note together; it
        // is not meant to stop clicks, as the note says.
        groupRoot.Obj.Add<UiGroup>().Alpha = 0.4f;
        UiFactory.Button("FadedButton", groupRoot, "α 0.4", new Vector2(180, 90), new Vector2(0, 20));
        UiFactory.Text("Note", groupRoot, "still clickable", 24, Soft, new Vector2(200, 40), new Vector2(0, -55));
    }

    /// <summary>A frame with a rectangular hole, built as a custom mesh.</summary>
    sealed class HollowFrame : UiGraphic
    {
        protected override void OnPopulateMesh(UiMesh m)
        {
            var r = Rect.Rect;
            var c = Color.ToColor32();
            // Leaves a border 50 wide at the sides and 40 at top and bottom. The rect must be
            // larger than 100 by 80, or the hole's size turns zero or negative.
            var hole = new RectF(r.X + 50, r.Y + 40, r.W - 100, r.H - 80);
            // Outer corners are 0 to 3 and hole corners 4 to 7, both clockwise from the top left,
            // so hole corner n + 4 faces outer corner n. The index list below relies on this
            // order.
            Vector2[] p =
            {
                new(r.X, r.YMax), new(r.XMax, r.YMax), new(r.XMax, r.Y), new(r.X, r.Y),
                new(hole.X, hole.YMax), new(hole.XMax, hole.YMax), new(hole.XMax, hole.Y), new(hole.X, hole.Y),
            };
            foreach (var v in p) m.AddVertex(new Vector3(v, 0), c);
            // Two triangles for each side: the top is 4, 0, 1 and 4, 1, 5. No triangle joins three
            // hole corners, which is what leaves the middle open.
            int[] tris = { 4, 0, 1, 4, 1, 5, 5, 1, 2, 5, 2, 6, 6, 2, 3, 6, 3, 7, 7, 3, 0, 7, 0, 4 };
            for (int i = 0; i < tris.Length; i += 3) m.AddTriangle(tris[i], tris[i + 1], tris[i + 2]);
        }
    }

    /// <summary>Puts a picture over the text's quad tag, found through the text's vertex list.</summary>
    sealed class QuadPlacer : Comp, ILateFrame
    {
        /// <summary>
        /// Created on the first frame that has vertices, then reused and only moved.
        /// </summary>
        UiImage? _img;
        public void LateFrame()
        {
            var t = Obj.Get<UiText>();
            if (t == null) return;
            var v = t.GeneratedVertices;
            // Without one full quad of vertices there is nothing to align to, so this frame is
            // skipped and the next one tries again.
            if (v.Count < 4) return;
            _img ??= UiFactory.Image("Gem", t.Xform, UiPlaceholder.Circle, new Color(0.4f, 0.9f, 1f), new Vector2(40, 40));
            // Takes the last generated vertex as the tag's bottom-left corner and adds half the
            // picture's size to reach its centre: a corner at (10, -20) puts the picture at (30,
            // 0).
            var bl = v[^1].Position;
            _img.Rect.AnchoredPosition = new Vector2(bl.X + 20, bl.Y + 20);
            _img.HitTarget = false;
        }
    }

    /// <summary>Cycles the filled images (or holds the slider's value once it moved).</summary>
    sealed class FillAnimator : Comp, IFrame
    {
        public List<UiImage> Images = new();
        /// <summary>
        /// Null while the images cycle by themselves; once a value is set, it holds from then on,
        /// as nothing here clears it.
        /// </summary>
        public float? Manual;
        float _t;
        public void Frame()
        {
            _t += Clock.RealDelta;
            // The whole sum after ?? is the fallback. The sine is first mapped to 0..1 and then to
            // 0.15..0.95, so a cycling image is never quite empty or full; it starts near 0.55 and
            // repeats about every 4.2 s.
            float a = Manual ?? 0.15f + 0.8f * (0.5f + 0.5f * MathF.Sin(_t * 1.5f));
            foreach (var i in Images) i.FillAmount = a;
        }
    }
}
