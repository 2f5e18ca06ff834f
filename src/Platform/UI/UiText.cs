using System.Numerics;

namespace Platform;

/// <summary>
/// Text drawn with a font: size, style, alignment, wrapping and overflow, line spacing, best fit
/// and rich tags (see <see cref="RichText"/>). The mesh holds one quad per visible character in
/// text order, then one per quad tag; <see cref="GeneratedVertices"/> exposes the generator's list.
/// Glyphs are rasterised at the canvas scale so they stay sharp on screen.
/// </summary>
public class UiText : UiGraphic, IUiLayoutElement
{
    static readonly TextGenerator s_gen = new();
    readonly List<UiVertex> _quads = new();
    string _text = "";
    Font? _font;
    int _size = 14;
    FontStyle _style;
    TextAnchor _align;
    HorizontalWrap _hwrap = HorizontalWrap.Wrap;
    VerticalWrap _vwrap = VerticalWrap.Truncate;
    float _spacing = 1;
    bool _rich = true, _bestFit;
    int _minSize = 10, _maxSize = 40;
    int _atlasGen = -1;
    float _builtPpu = -1;

    [NotSaved]
    public Font Font { get => _font ??= Font.Default; set { _font = value; Changed(); } }
    public virtual string Text { get => _text; set { value ??= ""; if (_text == value) return; _text = value; Changed(); } }
    public int FontSize { get => _size; set { if (_size == value) return; _size = Math.Max(1, value); Changed(); } }
    public FontStyle Style { get => _style; set { _style = value; Changed(); } }
    public TextAnchor Alignment { get => _align; set { _align = value; SetMeshDirty(); } }
    public HorizontalWrap HorizontalOverflow { get => _hwrap; set { _hwrap = value; Changed(); } }
    public VerticalWrap VerticalOverflow { get => _vwrap; set { _vwrap = value; Changed(); } }
    public float LineSpacing { get => _spacing; set { _spacing = value; Changed(); } }
    public bool RichText { get => _rich; set { _rich = value; Changed(); } }
    public bool BestFit { get => _bestFit; set { _bestFit = value; Changed(); } }
    public int MinSize { get => _minSize; set { _minSize = value; Changed(); } }
    public int MaxSize { get => _maxSize; set { _maxSize = value; Changed(); } }

    /// <summary>The quads of the last generation (four vertices each), before mesh modifiers; writable.</summary>
    public List<UiVertex> GeneratedVertices { get { Rebuild(); return _quads; } }
    /// <summary>Size of the laid-out block and the font size used (after best fit), from the last generation.</summary>
    public TextMetrics Metrics { get; private set; }

    float _prefW = -1, _prefH = -1, _prefHWidth = float.NaN;

    void Changed()
    {
        _prefW = _prefH = -1;
        SetMeshDirty();
        UiLayout.MarkForRebuild(Xform as UiRect);
    }

    public override TextureHandle? MainTexture => Font.Atlas.Texture;

    float PixelsPerUnit => Canvas?.ScaleFactor ?? 1f;

    internal TextSettings Settings(RectF rect, HorizontalWrap h) => new()
    {
        Font = Font, Size = _size, Style = _style, Color = Color.ToColor32(), Rich = _rich, Align = _align,
        Horizontal = h, Vertical = _vwrap, LineSpacing = _spacing, Rect = rect, PixelsPerUnit = PixelsPerUnit,
        BestFit = _bestFit, MinSize = _minSize, MaxSize = _maxSize,
    };

    protected override void OnPopulateMesh(UiMesh mesh)
    {
        _builtPpu = PixelsPerUnit;
        _atlasGen = Font.Atlas.Generation;
        Metrics = s_gen.Generate(_text, Settings(Rect.Rect, _hwrap), _quads);
        AddQuads(mesh, _quads);
    }

    /// <summary>Adds quads (four vertices each) to the mesh as two triangles each.</summary>
    protected static void AddQuads(UiMesh mesh, List<UiVertex> quads)
    {
        for (int i = 0; i + 3 < quads.Count; i += 4) mesh.AddQuad(quads[i], quads[i + 1], quads[i + 2], quads[i + 3]);
    }

    internal override void BeforeDraw()
    {
        if (_atlasGen != Font.Atlas.Generation || _builtPpu != PixelsPerUnit) SetMeshDirty();
    }

    /// <summary>Width of the text on one line (no wrapping).</summary>
    public float PreferredWidth
    {
        get
        {
            if (_prefW < 0) _prefW = s_gen.Measure(_text, Settings(new RectF(0, 0, float.PositiveInfinity, float.PositiveInfinity), HorizontalWrap.Overflow) with { BestFit = false }).Width;
            return _prefW;
        }
    }

    /// <summary>Height of the text wrapped at the rect's current width.</summary>
    public float PreferredHeight
    {
        get
        {
            float w = Rect.Width;
            if (_prefH < 0 || w != _prefHWidth)
            {
                _prefH = s_gen.Measure(_text, Settings(new RectF(0, 0, w, float.PositiveInfinity), _hwrap) with { BestFit = false }).Height;
                _prefHWidth = w;
            }
            return _prefH;
        }
    }
    public Vector2 Preferred => new(PreferredWidth, PreferredHeight);

    public LayoutSizes LayoutSize(int axis) => new(0, axis == 0 ? PreferredWidth : PreferredHeight, -1);
}
