using Platform;

namespace Game.Battle.Systems;

/// <summary>The frame stepping the sprite-frame players share: one frame per interval, then loop or stop.</summary>
public static class SpriteFrameStep
{
    /// <summary>
    /// Adds <paramref name="dt"/> to the frame clock; once it reaches the interval the clock restarts and the next
    /// frame comes, after the last the first again (looping) or the end of playing. True when a frame is to be shown.
    /// </summary>
    public static bool Next(ref float time, ref int idx, ref bool isPlay, float dt, float interval, int len, bool isLoop)
    {
        time += dt;
        if (time < interval) return false;
        time = 0;
        idx += 1;
        if (idx < len) return true;
        idx = 0;
        if (isLoop) return true;
        isPlay = false;
        return false;
    }

    /// <summary>Shows frame <paramref name="i"/> of the list on the renderer; nothing for an index outside the list.</summary>
    public static void Show(SpriteView? renderer, List<Sprite>? sprites, int i)
    {
        if (renderer != null && sprites != null && i >= 0 && i < sprites.Count) renderer.Sprite = sprites[i];
    }
}
