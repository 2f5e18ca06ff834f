using Platform;

namespace XFramework;

/// <summary>
/// The lobby's unlock notices and guide overlay as its hub and pages reach them: the notice of a
/// function or chapter, the S-grade draw notice, and the overlay shown on a control or moved to it.
/// </summary>
public static class LobbyUnlocks
{
    public static void ShowNotice(int id) => NewUnlockView.Instance.Show(id);

    public static void ShowSGrade() => SNulockView.Instance.Show();

    public static void ShowGuide(UiRect target) => NoviceGuideView.Instance.Show(target);

    public static bool GuideVisible() => NoviceGuideView.HasInstance && NoviceGuideView.Instance.IsVisible();

    /// <summary>A page's pointer: moves the overlay when it is up, else opens it on the target.</summary>
    public static void PointAt(UiRect target)
    {
        if (GuideVisible()) NoviceGuideView.Instance.ReSet(target);
        else ShowGuide(target);
    }

    /// <summary>A screen's next guided control: the overlay moves there while it is up; without a running guide nothing.</summary>
    public static void MoveGuide(UiRect target)
    {
        if (GuideVisible()) NoviceGuideView.Instance.ReSet(target);
    }

    public static bool NoticeOrGuideVisible() =>
        GuideVisible() || (NewUnlockView.HasInstance && NewUnlockView.Instance.IsVisible());
}
