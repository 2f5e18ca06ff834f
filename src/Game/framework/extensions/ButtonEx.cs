/*
 * Shows or hides a button through its object, or sets Interactable and Enabled together so both
 * flags agree.
 */
using Platform;

namespace XFramework.Extensions;

public static class ButtonEx
{
    public static void SetActive(this UiButton button, bool active) => button.Obj.SetActive(active);

    public static void SetEnabled(this UiButton button, bool isEnabled)
    {
        button.Interactable = isEnabled;
        button.Enabled = isEnabled;
    }
}
