namespace LayoutBuilder;

/// <summary>
/// One UI layout: where it is written (under "Assets/Art/01UI/", without the ".tpl") and how it is
/// built. Every non-abstract class implementing this is found by the builder.
/// </summary>
public interface ILayout
{
    /// <summary>The layout path the view's FileName gives, e.g. "Battle/BattleView".</summary>
    string Path { get; }

    UiNode Build();
}
