using Platform;

namespace XFramework;

/// <summary>The one emoji resolver of the run, on its own object kept across scenes.</summary>
public class TextEmojiMgr : Comp
{
    static TextEmojiMgr? ins;

    public IEmojiMgr? iEmoji;

    internal static void Reset() => ins = null;

    /// <summary>The single instance, created on first use while the game runs (none without a running host).</summary>
    public static TextEmojiMgr? Ins
    {
        get
        {
            if (ins != null && ins.IsAlive) return ins;
            if (!GameHost.HasCurrent) return null;
            var o = SceneObject.Create("TextEmojiMgr");
            o.KeepAcrossScenes();
            ins = o.Add<TextEmojiMgr>();
            return ins;
        }
    }

    protected override void OnCreated() => ins = this;

    public void Register(IEmojiMgr emoji) => iEmoji = emoji;

    public Sprite? EmojiByName(string name) => iEmoji?.EmojiByName(name);
}
