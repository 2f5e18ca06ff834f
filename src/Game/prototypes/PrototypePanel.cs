using System.Globalization;
using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>
/// The panel of a prototype scene: its title and live fields at the top, its operations as a bank of
/// buttons at the bottom. The fields are read again every frame.
/// </summary>
public sealed class PrototypePanel : Comp, IFrame
{
    const int PerRow = 4;
    const float ButtonW = 240, ButtonH = 104, Gap = 16, BottomY = -890;
    static readonly Color PanelColor = new(0.06f, 0.08f, 0.13f, 0.82f);
    static readonly Color FieldColor = new(0.82f, 0.88f, 0.97f);
    static readonly Color ButtonColor = new(0.95f, 0.58f, 0.2f);

    readonly List<(string Name, Func<object?> Read)> _fields = new();
    readonly List<UiButton> _buttons = new();
    UiText _title = null!, _text = null!;
    UiRect _root = null!, _bar = null!;

    /// <summary>The button labels in order (for tests and the listing).</summary>
    public IReadOnlyList<UiButton> Buttons => _buttons;

    /// <summary>The text the fields showed in the latest frame.</summary>
    public string FieldText => _text.Text;

    internal void Build(UiRect root, string title)
    {
        _root = root;
        // Below the frame-time lines the debug overlay writes into the top-left corner.
        var top = UiFactory.Image("Fields", root, UiPlaceholder.Round, PanelColor, new Vector2(1040, 300), new Vector2(0, 700));
        top.HitTarget = false;
        _title = UiFactory.Text("Title", top.Xform, title, 42, Color.White, new Vector2(1000, 56), new Vector2(0, 114));
        _text = UiFactory.Text("Values", top.Xform, "", 28, FieldColor, new Vector2(1000, 236), new Vector2(0, -32), TextAnchor.UpperLeft);
        _bar = UiFactory.Rect("Operations", root, new Vector2(1080, 260), new Vector2(0, BottomY + 100));
    }

    /// <summary>A live field: its name and a reader called every frame.</summary>
    public PrototypePanel Field(string name, Func<object?> read)
    {
        _fields.Add((name, read));
        return this;
    }

    /// <summary>A button bound to an operation of the scene's behaviours.</summary>
    public PrototypePanel Button(string label, Action operation)
    {
        int i = _buttons.Count;
        var b = UiFactory.Button("Btn" + label, _bar, label, new Vector2(ButtonW, ButtonH), Vector2.Zero, ButtonColor, label.Length > 11 ? 28 : 34);
        b.Clicked.AddListener(() => operation());
        _buttons.Add(b);
        // Rows fill from the bottom; each row is centred.
        for (int k = 0; k < _buttons.Count; k++)
        {
            int row = k / PerRow, col = k % PerRow;
            int inRow = Math.Min(PerRow, _buttons.Count - row * PerRow);
            float x = (col - (inRow - 1) / 2f) * (ButtonW + Gap);
            ((UiRect)_buttons[k].Xform).AnchoredPosition = new Vector2(x, -70 + row * (ButtonH + Gap));
        }
        return this;
    }

    /// <summary>Presses the button with this label, as a tap would.</summary>
    public bool Press(string label)
    {
        var b = _buttons.FirstOrDefault(x => x.Obj.Name == "Btn" + label);
        if (b == null) return false;
        b.Clicked.Invoke();
        return true;
    }

    public void Frame() => Refresh();

    public void Refresh()
    {
        var sb = new System.Text.StringBuilder();
        foreach (var (name, read) in _fields)
        {
            if (sb.Length > 0) sb.Append('\n');
            sb.Append(name).Append(": ").Append(Format(read()));
        }
        _text.Text = sb.ToString();
    }

    /// <summary>Numbers with three decimals, vectors as (x, y, z), everything in the invariant culture.</summary>
    public static string Format(object? v) => v switch
    {
        null => "none",
        float f => Format((double)f),
        double d => Math.Abs(d) < 0.0005 ? "0" : d.ToString("0.###", CultureInfo.InvariantCulture),
        Vector3 p => $"({Format(p.X)}, {Format(p.Y)}, {Format(p.Z)})",
        Vector2 p => $"({Format(p.X)}, {Format(p.Y)})",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString() ?? "",
    };
}
