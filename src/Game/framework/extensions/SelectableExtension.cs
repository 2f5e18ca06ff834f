/*
 * Sets one property on a selectable and returns the same object under its own static type, so that
 * calls chain without a cast.
 */
using Platform;

namespace XFramework.Extensions;

public static class SelectableExtension
{
    public static T EnableInteract<T>(this T selectable) where T : UiSelectable { selectable.Interactable = true; return selectable; }
    public static T DisableInteract<T>(this T selectable) where T : UiSelectable { selectable.Interactable = false; return selectable; }
    public static T CancalAllTransitions<T>(this T selectable) where T : UiSelectable { selectable.Transition = Transition.None; return selectable; }
}
