using System.Globalization;
using Platform;

namespace XFramework;

/// <summary>
/// The pop-up after a task claim: the points it gave; a tap sends a burst of point icons to the
/// screen's points icon (and, for the novice challenge, five diamonds to the diamond counter with
/// the 10 diamonds it grants), then closes and asks the screen to redraw its bar. The tap acts once.
/// </summary>
public class TaskRewardsView : SingletonView<TaskRewardsView, UITaskRewardsWrap>
{
    public const string PointSprite = "star_on";
    public const int NoviceDiamonds = 10;

    public int num;
    public List<SceneObject> objs = new();
    public Xform? target;
    public int type;

    bool tapped;
    /// <summary>The novice claim's diamonds, marked as the server's grant when the view opens (a sign-in before the tap brings them).</summary>
    RewardInfo? diamonds;

    public override string FileName => R.Layout.TaskRewardsView;

    /// <summary>Point icons of a burst: six for a 10-point task, eight for any other.</summary>
    public static int PointIcons(int points) => points == 10 ? 6 : 8;

    public override void OnCreate(object[] args)
    {
        var w = uiWrap;
        objs = new List<SceneObject>();
        tapped = false;
        num = args.Length > 0 && args[0] is int n ? n : 0;
        if (w.txtNum != null) w.txtNum.Text = string.Format(CultureInfo.InvariantCulture, "x {0}", num);
        if (args.Length <= 1)
        {
            type = 0;
            target = TaskView.HasInstance && TaskView.Instance.IsVisible() ? TaskView.Instance.GetIcon() : null;
            w.objReward_1?.SetActive(false);
            // Only the points: their cell takes the middle.
            if (w.objReward_0?.Xform is UiRect r) r.AnchoredPosition = r.AnchoredPosition with { X = 0 };
        }
        else
        {
            type = 1;
            target = NoviceChallengeView.HasInstance && NoviceChallengeView.Instance.IsVisible() ? NoviceChallengeView.Instance.GetIcon() : null;
        }
        diamonds = null;
        if (type == 1 && XFacade.XDocuments?.XPlayDoc?.data is { } rec) rec.Granted(diamonds = new RewardInfo(RewardIds.Diamond, NoviceDiamonds, 0));
        PlaceDiamondTarget(w);
        w.btnMask?.Clicked.AddListener(Tap);
    }

    // The diamonds fly to the lobby's diamond counter when the lobby is there.
    static void PlaceDiamondTarget(UITaskRewardsWrap w)
    {
        if (w.diamond == null || !LobbyView.HasInstance || !LobbyView.Instance.IsVisible() || LobbyView.Instance.Node is not { } lobby) return;
        if (UIWrapBinder.Find(lobby, "txtDiamond") is { } c)
            w.diamond.Position = IconFlight.CounterPoint(c.Xform);
    }

    /// <summary>The tap: hides the panel and starts the burst (once per opening).</summary>
    public void Tap()
    {
        if (tapped) return;
        tapped = true;
        var w = uiWrap;
        w.objView?.SetActive(false);
        num = PointIcons(num);
        float d = 0;
        var to = target?.Position ?? w.Xform.Position;
        for (int index = 1; index <= num; index++, d += IconFlight.Step)
            Launch(w, R.Atlas.Comm, PointSprite, to, d, index);
        if (type == 1)
        {
            var diamondAt = w.diamond?.Position ?? to;
            for (int i = 1; i <= 5; i++, d += IconFlight.Step)
                Launch(w, R.Atlas.Item, "icon_zuanshi_1", diamondAt, d, num + i);
            num += 5;
            var rec = XFacade.XDocuments?.XPlayDoc?.data;
            if (rec != null && (diamonds == null || !rec.Holds(diamonds))) rec.AddExpend(ExpendType.DIAMOND, NoviceDiamonds);
        }
    }

    void Launch(UITaskRewardsWrap w, string atlas, string sprite, System.Numerics.Vector3 to, float delay, int index)
    {
        if (w.transAnimation == null) return;
        var icon = IconFlight.Make(w.transAnimation, atlas, sprite);
        if (icon == null) return;
        objs.Add(icon);
        IconFlight.Fly(icon, to, delay, () =>
        {
            if (index != num) return;
            Dismiss(false);
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.UPDATE_TASK_BAR);
        });
    }
}

/// <summary>The task reward pop-up's widgets.</summary>
public class UITaskRewardsWrap : UIBehaviourWrap
{
    [UIChild(Optional = true)] public SceneObject? objItem;
    public SceneObject? objView;
    public UiButton? btnMask;
    [UIChild(Optional = true)] public UiRect? transTitle;
    [UIChild(Optional = true)] public SceneObject? objReward_0;
    public UiText? txtNum;
    public SceneObject? objReward_1;
    public UiRect? transAnimation;
    public UiRect? diamond;
}
