using Platform;

namespace Game.Battle.Systems;

/// <summary>
/// The sprite-frame player of the common body template: named states of frames at 0.1 s a frame,
/// advancing at most one frame an update and only while a camera sees the body.
/// </summary>
public class XSpriteAnimatorWrap : Comp, IFrame, ISeenNotice
{
    [NotSaved] public bool isPlay;
    [NotSaved] public bool isLoop;
    [NotSaved] public List<Sprite>? sprites;
    /// <summary>The renderer is seen by a camera; false until culling reports it.</summary>
    [NotSaved] public bool visible;
    [NotSaved] public int idx;
    public float animInterval = 0.1f;
    [NotSaved] public int len;
    [NotSaved] public float time;
    [NotSaved] public Dictionary<string, List<Sprite>> animMap = new();
    [NotSaved] public SpriteView? spriteRenderer;

    protected override void OnCreated()
    {
        base.OnCreated();
        spriteRenderer = Obj.Get<SpriteView>();
    }

    public void SetSprites(Dictionary<string, List<Sprite>> map) => animMap = map;

    /// <summary>Starts the named frames from the first; false (and nothing changes) for an unknown name.</summary>
    public bool Play(string name, bool isLoop)
    {
        if (!animMap.TryGetValue(name, out var list)) return false;
        time = 0;
        this.isLoop = isLoop;
        isPlay = true;
        idx = 0;
        sprites = list;
        len = list.Count;
        if (len > 0) SetPos(0);
        return true;
    }

    public void SetPos(int i) => SpriteFrameStep.Show(spriteRenderer, sprites, i);

    public void Frame() => Step(Clock.Delta);

    /// <summary>One update of the player with the frame's scaled time.</summary>
    public void Step(float dt)
    {
        if (isPlay && visible && SpriteFrameStep.Next(ref time, ref idx, ref isPlay, dt, animInterval, len, isLoop)) SetPos(idx);
    }

    public void Seen() => visible = true;

    public void Unseen() => visible = false;
}
