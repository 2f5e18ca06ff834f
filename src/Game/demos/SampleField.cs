/*
 * Clones the tile template into a centred grid once, on creation, and outlines the area each
 * frame; Tile has to be set before OnCreated, or an error is logged and no tiles are made.
 */
using System.Numerics;
using Platform;

namespace Game.Demos;

/// <summary>Sample scene: fills a grid with clones of a tile template, alternating their sprites.</summary>
public sealed class SampleField : Comp, IFrame
{
    public Template? Tile;
    public int Columns = 9;
    public int Rows = 15;
    public float Spacing = 1;
    public Sprite[] Alternates = [];

    protected override void OnCreated()
    {
        if (Tile == null) { Log.Error("SampleField: no tile template"); return; }
        for (int y = 0; y < Rows; y++)
            for (int x = 0; x < Columns; x++)
            {
                var tile = Tile.Clone(Xform);
                tile.Name = $"Tile_{x}_{y}";
                // With 9 columns and spacing 1, x runs from -4 to 4.
                tile.Xform.LocalPosition = new Vector3((x - (Columns - 1) * 0.5f) * Spacing, (y - (Rows - 1) * 0.5f) * Spacing, 0);
                var view = tile.Get<SpriteView>();
                // Two sprites give a checkerboard; with none, clones keep the template's sprite.
                if (view != null && Alternates.Length > 0) view.Sprite = Alternates[(x + y) % Alternates.Length];
            }
    }

    public void Frame()
    {
        DebugDraw.Box(Xform.Position, new Vector3(Columns * Spacing, Rows * Spacing, 0), Color.Yellow);
    }
}
