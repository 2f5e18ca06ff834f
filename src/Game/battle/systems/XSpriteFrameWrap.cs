using Platform;

namespace Game.Battle.Systems;

/// <summary>The frame player of sprite-sheet effects: the template's frames at 0.1 s a frame, on or off screen.</summary>
public class XSpriteFrameWrap : Comp, IFrame
{
    public float animInterval = 0.1f;
    [NotSaved] public float time;
    public bool isLoop;
    [NotSaved] public bool isPlay;
    [NotSaved] public int idx;
    public List<Sprite> sprites = new();
    [NotSaved] public int len;
    [NotSaved] public SpriteView? spriteRenderer;

    protected override void OnCreated()
    {
        base.OnCreated();
        len = 0;
        idx = 0;
        spriteRenderer = Obj.Get<SpriteView>();
        len = sprites?.Count ?? 0;
    }

    /// <summary>Restarts the frames from the first.</summary>
    public void Play()
    {
        idx = 0;
        SetPos(0);
        isPlay = true;
    }

    public void SetPos(int i) => SpriteFrameStep.Show(spriteRenderer, sprites, i);

    public void Frame() => Step(Clock.Delta);

    public void Step(float dt)
    {
        if (isPlay && SpriteFrameStep.Next(ref time, ref idx, ref isPlay, dt, animInterval, len, isLoop)) SetPos(idx);
    }
}
