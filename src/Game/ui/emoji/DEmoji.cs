using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>One emoji of a text: its sprite, the size given to its image and the scale applied when placed.</summary>
public record struct DEmoji(Sprite sprite, Vector2 size, Vector2 scale, bool isCenter);
