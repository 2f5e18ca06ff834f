/*
 * Subscribes to the toggles once, at the first frame, and turns each change into the index of the
 * first active toggle within Toggles.
 */
using Platform;

namespace XFramework;

/// <summary>A toggle group that reports the index of its first active toggle on every value change.</summary>
public class XToggleGroupEx : UiToggleGroup, IFirstFrame
{
    public bool init;
    public Action? initCallBack;
    public Action<int, UiToggle>? OnValueChangedListener;

    public void InitListener(Action? callBack)
    {
        // A callback set after the first frame runs at once; an earlier one waits for FirstFrame.
        if (callBack != null && init) callBack();
        initCallBack = callBack;
    }

    public void FirstFrame()
    {
        foreach (var t in Toggles.ToArray()) t.Changed.AddListener(OnValueChanged);
        initCallBack?.Invoke();
        init = true;
    }

    public void OnValueChanged(bool arg)
    {
        // The argument is ignored; with no toggle on, nothing is reported.
        var on = FirstActive();
        if (on == null) return;
        int index = -1;
        for (int i = 0; i < Toggles.Count; i++) if (Toggles[i] == on) { index = i; break; }
        if (index >= 0) OnValueChangedListener?.Invoke(index, on);
    }
}
