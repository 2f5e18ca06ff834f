using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// Esc as a phone's back key: the topmost pop-up closes (or handles it itself); with none open the
/// current stage decides: the battle pauses, the lobby asks before quitting.
/// </summary>
public static class XBackKey
{
    /// <summary>What the current stage does with the key when no pop-up is open; set by the app flow.</summary>
    public static Action? StageBack;
    /// <summary>
    /// Whether a pop-up without a back action of its own may be closed by the key; false in a battle, where
    /// closing a skill choice or a revive offer would leave the battle waiting.
    /// </summary>
    public static Func<bool>? MayDismiss;

    internal static void Reset()
    {
        StageBack = null;
        MayDismiss = null;
    }

    /// <summary>Listens for Esc once per frame.</summary>
    public static void Install(GameHost host) => host.On(HostPhase.AfterPump, () => { if (Controls.KeyPressed(Key.Escape)) Press(); });

    /// <summary>A pop-up's own close controls, tried in this order: what closing does (grants, the guide's queue, reports) stays theirs.</summary>
    public static readonly string[] CloseButtons = { "btnClose", "btnMask" };

    /// <summary>
    /// Presses the pop-up's own close control as a tap would; true when it has one, even when that control
    /// cannot be pressed yet (a reveal still running), so the key never closes a pop-up past its own rules.
    /// </summary>
    static bool PressOwnClose(IView v)
    {
        if (v.Node is not { } node) return false;
        UiButton? first = null;
        foreach (var name in CloseButtons)
        {
            if (node.FindByName<UiButton>(name) is not { } b) continue;
            first ??= b;
            if (b.ActiveAndEnabled)
            {
                // Every click handler on the control, as a tap reaches them: the button's listeners and a
                // click trigger added beside it (OnClick).
                UiInput.Execute(b.Obj, PointerKind.PointerClick, new PointerData());
                return true;
            }
        }
        return first != null;
    }

    /// <summary>One press: true when something used it.</summary>
    public static bool Press()
    {
        foreach (var layer in new[] { UILayer.TIP, UILayer.POP })
        {
            var views = XUIManager.ViewsIn(layer);
            for (int i = views.Count - 1; i >= 0; i--)
            {
                var v = views[i];
                if (!v.IsVisible()) continue;
                // A view with its own back action (a toast that passes the key on, say) is not dismissed.
                if (v is IBackKeyHandler h) { if (h.OnBackKey()) return true; continue; }
                if (MayDismiss?.Invoke() == false) return true;
                if (!PressOwnClose(v)) v.Dismiss(false);
                return true;
            }
        }
        if (StageBack == null) return false;
        StageBack();
        return true;
    }
}
