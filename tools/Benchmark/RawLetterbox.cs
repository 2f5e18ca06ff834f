using Raylib_cs;

namespace Benchmark;

/// <summary>How the bare Raylib-cs references show a frame: their render texture of the virtual size, letterboxed into the window as the game's back-end does.</summary>
static class RawLetterbox
{
    /// <summary>Ends the drawing into <paramref name="target"/> and presents it, scaled to fit the window on black.</summary>
    public static void Present(RenderTexture2D target, int vw, int vh)
    {
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        float scale = MathF.Min(Raylib.GetScreenWidth() / (float)vw, Raylib.GetScreenHeight() / (float)vh);
        var box = new Rectangle((Raylib.GetScreenWidth() - vw * scale) / 2, (Raylib.GetScreenHeight() - vh * scale) / 2, vw * scale, vh * scale);
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, vw, -vh), box, System.Numerics.Vector2.Zero, 0, Color.White);
        Raylib.EndDrawing();
    }
}
