/*
 * Forwards the callback to the toggle's Changed event as a listener.
 */
using Platform;

namespace XFramework.Extensions;

public static class ToggleExtension
{
    public static void RegOnValueChangedEvent(this UiToggle toggle, Action<bool> callback) => toggle.Changed.AddListener(callback);
}
