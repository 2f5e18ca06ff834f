using ArtBuilder.Core;
using SkiaSharp;

namespace ArtBuilder.Art;

/// <summary>The "Lobby" atlas (bottom bar, challenge ladder, evolution nodes) and the "SelectLevel" chapter logos.</summary>
public static class LobbyArt
{
    public const int Chapters = 10;

    public static void Build(AtlasSet set)
    {
        var a = set["Lobby"];
        var (menu, mb) = Draw.Panel(216, 168, Palette.Gold, 28, 4);
        a.Add("button_menu_di", menu, border: mb);
        var (barBg, _) = Draw.Panel(128, 176, Palette.Night, 0, 0, false);
        a.Add("bottom_bar", barBg, border: new[] { 8, 8, 8, 8 });
        Chrome.Button(a, "button_grey", Palette.Grey);
        Chrome.Button(a, "button_yellow", Palette.Gold);
        Chrome.Button(a, "button_blue", Palette.Blue);
        var (top, tb) = Draw.Panel(220, 64, Palette.Night, 30, 3, false);
        a.Add("top_counter", top, border: tb);

        // Evolution ladder: the line between nodes and the node bases, lit and unlit.
        Chrome.Bar(a, "bar", Palette.Gold, 24, 64);
        Chrome.Bar(a, "bar_grey", Palette.Grey, 24, 64, gloss: false);
        a.Add("com_bot", NodeBase(150, Palette.Blue));
        a.Add("com_bot_grey", Draw.Greyed(NodeBase(150, Palette.Blue), 0.7f));
        a.Add("dna_bot", NodeBase(150, Palette.Pink));
        a.Add("dna_bot_grey", Draw.Greyed(NodeBase(150, Palette.Pink), 0.7f));
        a.Add("tu_level_1", LevelBadge(96, Palette.Gold));
        a.Add("tu_level_2", Draw.Greyed(LevelBadge(96, Palette.Gold), 0.7f));

        // The main page shows one chapter's picture: each on its own image (the lock mask on the first), so it loads one;
        // the challenge ladder's pictures on a second image of the lobby's atlas.
        var sel = set["SelectLevel"];
        sel.PageOf = n => n.EndsWith("_1", StringComparison.Ordinal) && int.TryParse(n[..^2], out var chapter) ? chapter : 0;
        a.PageOf = n => n.StartsWith("lv_", StringComparison.Ordinal) ? 1 : 0;
        for (int n = 1; n <= Chapters; n++)
        {
            var theme = Scenery.Chapters[(n - 1) % Scenery.Chapters.Length];
            sel.Add($"{n}_1", Scenery.Landscape(480, 300, theme, n * 7));
            a.Add($"lv_{n}", Scenery.Landscape(300, 150, theme, n * 13));
        }
        var (lockBg, lb) = Draw.Panel(480, 300, new Tint(new SKColor(0, 0, 0, 110), new SKColor(0, 0, 0, 140), new SKColor(0, 0, 0, 170)), 40, 0, false);
        sel.Add("chapter_lock_mask", lockBg, border: lb);
    }

    static SKBitmap NodeBase(int s, Tint t)
    {
        using var p = new Pic(s, s);
        var c = p.Canvas; float o = 4;
        using (var outer = Draw.Circle(s / 2f, s / 2f - 2, s / 2f - 7)) Draw.Body(c, outer, t.Darker(0.8f), o, gloss: false);
        using (var inner = Draw.Circle(s / 2f, s / 2f - 4, s / 2f - 18)) Draw.Body(c, inner, t, o * 0.6f, shadow: false);
        return p.Done();
    }

    static SKBitmap LevelBadge(int s, Tint t)
    {
        using var p = new Pic(s, s);
        using var shield = new SKPath();
        shield.MoveTo(s * 0.15f, s * 0.12f); shield.LineTo(s * 0.85f, s * 0.12f); shield.LineTo(s * 0.85f, s * 0.5f);
        shield.QuadTo(s * 0.85f, s * 0.78f, s * 0.5f, s * 0.9f); shield.QuadTo(s * 0.15f, s * 0.78f, s * 0.15f, s * 0.5f); shield.Close();
        Draw.Body(p.Canvas, shield, t, 3.5f);
        return p.Done();
    }
}
