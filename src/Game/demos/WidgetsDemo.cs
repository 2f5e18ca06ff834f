/*
 * Lays out a widget page in code and leaves it running on events. Build prepares the UI system and
 * the language tables, stacks a label panel and a display panel, then hands the language button to
 * Showcase as the guide's target. Showcase adds the stick, the emoji lines and a mask, either over
 * the whole canvas or in a small box, scaling most positions from the panel size it is given.
 * Language changes reach the labels through XI18nMgr, which must be loaded before any label is
 * made.
 */
using System.Numerics;
using Platform;
using XFramework;

namespace Game.Demos;

/// <summary>
/// The game's own widgets: the stick, emoji text in both languages, a guide mask, localised labels
/// with a live language switch, typewriter, curved text and an atlas frame animation (--scene widgets).
/// <see cref="Showcase"/> also fills the gallery's widget section.
/// </summary>
public static class WidgetsDemo
{
    static readonly Color Panel = new(0.13f, 0.15f, 0.2f);
    static readonly Color Soft = new(0.8f, 0.85f, 0.95f);

    /// <summary>Adds a component the way a layout does: fields first, then its creation hooks.</summary>
    static T Build<T>(string name, Xform parent, Vector2 size, Vector2 pos, Action<T> fill) where T : Comp, new()
    {
        // Silent creation holds back the creation hooks until FinishCreation, so whatever fill
        // sets or adds is already in place when they run. Moving fill after that call would let
        // the hooks see default values.
        var o = SceneObject.CreateSilent<UiRect>(name, parent);
        var r = (UiRect)o.Xform;
        r.SizeDelta = size;
        r.AnchoredPosition = pos;
        var c = (T)o.AddSilent(typeof(T));
        fill(c);
        SceneObject.FinishCreation(o);
        return c;
    }

    /// <summary>
    /// Gives null when the atlas or the sprite is not found, so callers must accept an image
    /// without a sprite.
    /// </summary>
    static Sprite? Art(string atlas, string sprite) => XAssetManager.LoadAtlas(atlas)?.Find(sprite);

    /// <summary>Emoji names resolve in the "Emoji" atlas, as the launch stage sets it up.</summary>
    static void EnsureEmoji()
    {
        var mgr = TextEmojiMgr.Ins;
        // Registers only when no emoji source is set, so one installed earlier is kept; without a
        // shared atlas manager a new one is made.
        if (mgr != null && mgr.iEmoji == null) mgr.Register(XFacade.XAtlasManager ?? new XAtlasManager());
    }

    static void EnsureLanguages()
    {
        // English stands as the probe for loaded tables, which keeps a second visit from loading
        // them again.
        if (!XI18nMgr.Instance.CanLanguage(SystemLanguageCode.English)) XI18nLaunch.Load(null);
    }

    [DemoScene("widgets")]
    public static void Build(GameHost host)
    {
        UiSystem.Install(host);
        EnsureLanguages();
        // A fixed starting language makes the first press of the switch go to Chinese.
        XI18nMgr.Instance.Language = SystemLanguageCode.English;
        var canvas = UiFactory.Canvas("WidgetsCanvas");
        var root = canvas.Xform;
        var bg = UiFactory.Image("Background", root, null, new Color(0.07f, 0.08f, 0.11f), ReferenceScreen.Size);
        bg.HitTarget = false;
        bg.Obj.Add<XBackgroundAdjust>();

        UiFactory.Text("Title", root, "<b>Game widgets</b>  游戏控件", 60, Color.White, new Vector2(1000, 90), new Vector2(0, 880));

        // Localised labels follow the language switch.
        var labels = UiFactory.Image("Labels", root, UiPlaceholder.Round, Panel, new Vector2(1000, 250), new Vector2(0, 680));
        labels.HitTarget = false;
        string[] keys = { "95000137", "95000138", "95000129", "71001042" };
        for (int i = 0; i < keys.Length; i++)
        {
            var t = UiFactory.Text("L" + i, labels.Xform, keys[i], 34, Soft, new Vector2(620, 42), new Vector2(-150, 95 - i * 46), TextAnchor.MiddleLeft);
            // The raw key serves as the label's first text; I18nText holds the same key to look up
            // the translation.
            t.Obj.Add<I18nText>().key = keys[i];
        }
        var chapter = UiFactory.Text("Chapter", labels.Xform, "", 30, new Color(1f, 0.85f, 0.4f), new Vector2(620, 40), new Vector2(-150, -95), TextAnchor.MiddleLeft);
        // This line joins two formatted entries with arguments, 3 and 5, which a single I18nText
        // key cannot express, so it rebuilds itself on each language change.
        void Refresh() => chapter.Text = XI18nMgr.Instance.Format(91200023, 3) + " · " + XI18nMgr.Instance.Format(95000134, 5);
        XI18nMgr.Instance.AddListener(Refresh);
        // The language was set before the listener was added, so the first text has to be filled
        // in by hand.
        Refresh();
        var sw = UiFactory.Button("Switch", labels.Xform, "EN / 中文", new Vector2(250, 90), new Vector2(350, 0), new Color(0.95f, 0.6f, 0.2f), 34);
        sw.Clicked.AddListener(() =>
            XI18nMgr.Instance.Language = XI18nMgr.Instance.Language == SystemLanguageCode.English ? SystemLanguageCode.ChineseSimplified : SystemLanguageCode.English);

        // Display widgets.
        var show = UiFactory.Image("Display", root, UiPlaceholder.Round, Panel, new Vector2(1000, 330), new Vector2(0, 360));
        show.HitTarget = false;
        var typed = UiFactory.Text("Typewriter", show.Xform, "A typewriter reveals this line one letter at a time...", 32, Soft, new Vector2(940, 50), new Vector2(0, 120));
        var tw = typed.Obj.Add<XTextTypewriter>();
        tw.interval = 0.03f;
        var curved = UiFactory.Text("Curved", show.Xform, "Curved text rises along its curve", 36, new Color(0.5f, 0.9f, 1f), new Vector2(640, 60), new Vector2(-150, 20), TextAnchor.MiddleLeft);
        // An arch: the last key is stretched onto the rect's right edge when the modifier wakes.
        var curve = curved.Obj.Add<XCurvedText>();
        // Keys are in rect units along x: the text is 640 wide, so the key at 320 puts the 45-high
        // peak in the middle once the last key has moved from 1 to the right edge.
        curve.curveForText = new Curve(new CurveKey(0, 0, 0.25f, 0.25f), new CurveKey(320, 45, 0, 0), new CurveKey(1, 0, -0.25f, -0.25f));
        // The curve is assigned after the component was added, so the fitting to the rect is asked
        // for again, and the mesh is then marked for rebuilding with the new shape.
        curve.RectChanged();
        curved.SetMeshDirty();
        var fx = XAssetManager.LoadAtlas(R.Atlas.CombatEntity);
        Build<XImageFrameAtlasAnim>("Explosion", show.Xform, new Vector2(160, 160), new Vector2(360, -40), a =>
        {
            // The image is added inside fill so that it exists on the object before the
            // animation's creation hooks run.
            a.Obj.Add<UiImage>().HitTarget = false;
            a.atlas = fx;
            a.prefix = "fx_explosion-play_";
            a.tickTime = 0.08f;
        });
        UiFactory.Text("FxCaption", show.Xform, "Atlas frames", 26, Soft, new Vector2(200, 34), new Vector2(360, -140));

        // Comes last because the guide needs the finished switch button as its target.
        Showcase(root, new Vector2(0, -130), new Vector2(1000, 440), fullScreenGuide: true, (UiRect)sw.Xform);
    }

    /// <summary>
    /// The stick with a direction readout, an emoji line in English and in Chinese, and a guide mask.
    /// With <paramref name="fullScreenGuide"/> the mask covers the whole screen and its hole frames
    /// <paramref name="guideTarget"/>; a tap through the hole also closes the guide.
    /// </summary>
    public static void Showcase(Xform root, Vector2 pos, Vector2 size, bool fullScreenGuide = false, UiRect? guideTarget = null)
    {
        // The emoji source has to be registered before the first TextEmoji below is built.
        EnsureEmoji();
        var panel = UiFactory.Image("GameWidgets", root, UiPlaceholder.Round, Panel, size, pos);
        panel.HitTarget = false;
        var p = panel.Xform;
        UiFactory.Text("Caption", p, "Stick, emoji text, guide mask", 26, Soft, new Vector2(size.X - 30, 34), new Vector2(0, size.Y * 0.5f - 24), TextAnchor.MiddleLeft);

        // The stick's column is measured from the left edge and its height is capped at 300. A
        // 1000 by 440 panel gives x = -350 and a 300-high area centred at y = -30, just above the
        // readout.
        float stickX = -size.X * 0.5f + 150;
        float stickArea = Math.Min(size.Y - 90, 300);
        var readout = UiFactory.Text("Direction", p, "dir (0.00, 0.00)", 24, Soft, new Vector2(260, 30), new Vector2(stickX, -size.Y * 0.5f + 22));
        Stick(p, new Vector2(stickX, -size.Y * 0.5f + 40 + stickArea * 0.5f), new Vector2(280, stickArea), readout);

        // Emoji lines, one per language, with sprites from the "Emoji" atlas inline.
        float textX = fullScreenGuide ? 150 : 0;
        float top = size.Y * 0.5f - (fullScreenGuide ? 80 : 70);
        float textW = fullScreenGuide ? 640 : 470;
        int font = fullScreenGuide ? 36 : 30;
        var en = Build<TextEmoji>("EmojiEn", p, new Vector2(textW, 60), new Vector2(textX, top), t => { t.FontSize = font; t.Alignment = TextAnchor.MiddleLeft; });
        en.Color = Color.White;
        en.Text = "Win [coin] and [gem], grab the [trophy]!";
        var zh = Build<TextEmoji>("EmojiZh", p, new Vector2(textW, 60), new Vector2(textX, top - 70), t => { t.FontSize = font; t.Alignment = TextAnchor.MiddleLeft; });
        zh.Color = Color.White;
        zh.Text = "赢取[coin]和[gem]，再拿下[trophy]！";
        // Only a panel at least 400 high has room for the third block; at 440 it is centred at y =
        // -50 and reaches down to -110.
        if (size.Y >= 400)
        {
            var wrapped = Build<TextEmoji>("EmojiWrapped", p, new Vector2(textW, 120), new Vector2(textX, top - 190), t => { t.FontSize = 30; t.isOneLineCenter = false; });
            wrapped.Color = Soft;
            wrapped.Text = "A wrapped line keeps each emoji on its own line [fire] like this one [rocket] and this [sparkles]";
        }

        // Both are needed for the full-screen guide; asking for it without a target falls through
        // to the boxed one.
        if (fullScreenGuide && guideTarget != null)
        {
            // The mask hangs from the canvas, not from root, so that stretching covers the screen;
            // root must therefore sit under a UiCanvas.
            var guide = GuideMask(root.Obj.FindUp<UiCanvas>()!.Xform, null, guideTarget);
            // As a child of the mask the hint disappears with it when the guide closes.
            UiFactory.Text("GuideHint", guide.Xform, "Guide: only the framed button takes touches", 30, new Color(1f, 0.9f, 0.5f), new Vector2(900, 44), new Vector2(60, 538));
            var listener = XClickEventListener.Get(guideTarget.Obj);
            listener.SetClickEventHandler(_ => guide.Obj.SetActive(false));
        }
        else
        {
            // A small guide inside the panel: a tinted box with a hole around its button.
            var box = UiFactory.Image("GuideBox", p, UiPlaceholder.Square, new Color(0.55f, 0.62f, 0.75f), new Vector2(230, 200), new Vector2(size.X * 0.5f - 140, -10));
            box.HitTarget = false;
            var btn = UiFactory.Button("Target", box.Xform, "Tap", new Vector2(120, 70), Vector2.Zero, null, 30);
            int taps = 0;
            var label = btn.Obj.Xform.FindChild("Label")?.Obj.Get<UiText>();
            btn.Clicked.AddListener(() => { if (label != null) label.Text = $"Tap {++taps}"; });
            UiFactory.Text("Hint", box.Xform, "guide mask", 24, Color.White, new Vector2(220, 30), new Vector2(0, 80)).HitTarget = false;
            // The box's own size limits the mask to the box, and the button must already exist for
            // the hole to be placed around it.
            GuideMask(box.Xform, box.Rect.Size, (UiRect)btn.Xform);
        }
    }

    static XHollowOutMask GuideMask(Xform parent, Vector2? size, UiRect target)
    {
        var o = SceneObject.Create<UiRect>("GuideMask", parent);
        var r = (UiRect)o.Xform;
        // A null size means the mask fills its parent.
        if (size is { } s) r.SizeDelta = s; else r.Stretch();
        o.Add<XEventPermeate>();
        var mask = o.Add<XHollowOutMask>();
        mask.Color = new Color(0, 0, 0, 0.72f);
        // Layout runs now because the mask and its target may have just been created, and the hole
        // is taken from their rects; setting the target first could use stale sizes.
        UiSystem.LayoutPhase();
        mask.SetTarget(target, null);
        return mask;
    }

    static void Stick(Xform parent, Vector2 pos, Vector2 size, UiText readout)
    {
        // The area stays a hit target while the base and knob do not, so a press anywhere in it
        // reaches the stick.
        var area = UiFactory.Image("StickArea", parent, UiPlaceholder.Round, new Color(0.18f, 0.2f, 0.26f), size, pos);
        var bgSprite = Art(R.Atlas.Battle, "joystick_bg");
        var knobSprite = Art(R.Atlas.Battle, "joystick_knob");
        var baseImg = UiFactory.Image("JoystickPanel", area.Xform, bgSprite, Color.White, new Vector2(200, 200));
        baseImg.HitTarget = false;
        var knob = UiFactory.Image("Joystick", baseImg.Xform, knobSprite, Color.White, new Vector2(90, 90));
        knob.HitTarget = false;
        var group = baseImg.Obj.Add<UiGroup>();
        // Remembered before any input can move the base, so that releasing the pointer can put it
        // back.
        var home = baseImg.Rect.AnchoredPosition;
        // Added silently because its panels and callbacks must be assigned before its creation
        // hooks run in FinishCreation.
        var stick = (VirtualJoystickBehaviour)area.Obj.AddSilent(typeof(VirtualJoystickBehaviour));
        stick.Panel = area.Rect;
        stick.JoystickPanel = baseImg.Rect;
        stick.Joystick = knob.Rect;
        stick.CanvasGroup = group;
        stick.OnDirectionChangeListener = d => readout.Text = $"dir ({d.X:0.00}, {d.Y:0.00})";
        stick.OnPointerUpListener = () => baseImg.Rect.AnchoredPosition = home;
        SceneObject.FinishCreation(area.Obj);
        // Shown half-pushed up-right so a still picture shows the knob off-centre.
        stick.SetJoystickPos(new Vector2(60, 45));
    }

}
