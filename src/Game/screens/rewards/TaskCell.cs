using System.Globalization;
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// What the task rows share: the progress text and bar, the one button that claims a finished task
/// (yellow, "claim") or goes where an unfinished one is done (blue, "go"), the claimed mark in the
/// button's place, and a claim that runs once at a time and counts a throw as a failed claim.
/// </summary>
public abstract class TaskCell : Comp
{
    public const int ClaimText = 95000141, GoText = 95000142;

    public UiText? txtBar;
    public UiImage? bar;
    public UiButton? btnGo;
    public UiText? txtGo;

    bool bound;
    bool claiming;

    protected override void OnActivated()
    {
        if (bound) return;
        bound = true;
        btnGo?.Clicked.AddListener(OnGo);
    }

    /// <summary>The button's tap: claims a finished task or goes where it is done.</summary>
    protected abstract void OnGo();

    /// <summary>The progress bar's width: full once the target is reached.</summary>
    public static float BarOf(int cur, int target, float full) => cur >= target || target <= 0 ? full : (float)cur / target * full;

    /// <summary>"cur/target" and the bar at its share of the full width.</summary>
    protected void ShowProgress(int cur, int target, float width, float height)
    {
        if (txtBar != null) txtBar.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", cur, target);
        if (bar?.Xform is UiRect r) r.SetSize(new Vector2(BarOf(cur, target, width), height));
    }

    /// <summary>The button's colour and label for a finished or an unfinished task.</summary>
    protected void ShowGo(bool complete)
    {
        if (btnGo != null) UICells.SetSprite(btnGo.Obj.Get<UiImage>(), R.Atlas.Lobby, complete ? "button_yellow" : "button_blue");
        if (txtGo != null) txtGo.Text = XI18nMgr.Instance[complete ? ClaimText : GoText];
    }

    /// <summary>A claimed task shows its mark instead of the button; an open one the button for its state.</summary>
    protected void ShowClaimed(UiImage? mark, bool claimed, bool complete)
    {
        btnGo?.Obj.SetActive(!claimed);
        mark?.Obj.SetActive(claimed);
        if (!claimed) ShowGo(complete);
    }

    /// <summary>Runs a claim unless one is under way; a throw is logged under the row's type and answers false.</summary>
    protected async Task<bool> ClaimOnce(Func<Task<bool>> claim)
    {
        if (claiming) return false;
        claiming = true;
        try { return await claim(); }
        catch (Exception e)
        {
            XDebug.LogError(GetType().Name, ": ", e.Message);
            return false;
        }
        finally { claiming = false; }
    }
}
