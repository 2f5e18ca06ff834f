using Platform;

namespace XFramework;

/// <summary>Resolves emoji names to sprites for the emoji text.</summary>
public interface IEmojiMgr
{
    Sprite? EmojiByName(string name);
}
