using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// The flight of currency icons after a grant: a burst of small icons scattered round the middle of
/// the screen flies, one after another, to the lobby counter of its currency (with a sound as each
/// diamond or coin lands); the view closes itself when the burst is over. Without the lobby on
/// screen there is no counter to fly to, and the view closes at once (the grant is not affected).
/// </summary>
public class RewardsAnimationView : SingletonView<RewardsAnimationView, UIRewardsAnimationWrap>
{
    public const int Burst = 10;
    public const int SmallBurst = 5;

    /// <summary>Opened with one stamina entry of at most 5: the fifth icon of a list closes the view.</summary>
    public bool litVit;

    // Index of the icon whose landing closes the view; -1: nothing flies.
    int closeIndex;
    bool targetsFound;

    public override string FileName => R.Layout.RewardsAnimationView;

    /// <summary>Index of the icon whose landing closes this opening (-1 when nothing flies).</summary>
    public int CloseIndex => closeIndex;

    public override void OnCreate(object[] args)
    {
        var w = uiWrap;
        // Cleared at every opening: a flag left from an earlier small stamina grant would close
        // a later ten-icon burst at its fifth icon.
        litVit = false;
        targetsFound = PlaceTargets(w);
        foreach (var a in args)
        {
            if (a is not RewardInfo e) continue;
            switch (e.id)
            {
                case RewardIds.Power:
                    if (e.num <= SmallBurst && args.Length == 1) litVit = true;
                    MakeIcons(w, w.vits, e.num > SmallBurst ? Burst : SmallBurst, "icon_love_1");
                    XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.PLAYER_UPDATE, 1);
                    break;
                case RewardIds.Diamond: MakeIcons(w, w.diamonds, Burst, "icon_zuanshi_1"); break;
                case RewardIds.Coin: MakeIcons(w, w.coins, Burst, "icon_gold_1"); break;
                case RewardIds.Exp:
                    foreach (var o in w.exps) if (o.IsAlive) o.SetActive(true);
                    MakeIcons(w, w.exps, Burst, "icon_exp_1");
                    break;
                case RewardIds.SkillPoint:
                    foreach (var o in w.skillPoints) if (o.IsAlive) o.SetActive(true);
                    break;
            }
        }
        closeIndex = CloseIndexOf(litVit, Flying(w).Max(l => Math.Min(l.list.Count, Burst)));
    }

    /// <summary>
    /// The icon index whose landing closes the view: 4 for the small stamina grant, 9 when a list has
    /// ten icons, else the last icon of the longest list (so no opening stays up for good); -1 for none.
    /// </summary>
    public static int CloseIndexOf(bool litVit, int longest)
    {
        if (longest <= 0) return -1;
        if (litVit) return Math.Min(SmallBurst, longest) - 1;
        return Math.Min(longest, Burst) - 1;
    }

    static void MakeIcons(UIRewardsAnimationWrap w, List<SceneObject> into, int count, string sprite)
    {
        if (w.items == null) return;
        for (int i = 0; i < count; i++)
            if (IconFlight.Make(w.items, sprite) is { } o) into.Add(o);
    }

    static IEnumerable<(List<SceneObject> list, UiRect? target, string? sound)> Flying(UIRewardsAnimationWrap w)
    {
        yield return (w.diamonds, w.diamond, R.Audio.currency_diamond);
        yield return (w.coins, w.coin, R.Audio.currency_coin);
        yield return (w.vits, w.vit, null);
        yield return (w.exps, w.exp, null);
    }

    public override void OnEnable(object[] args)
    {
        var w = uiWrap;
        if (!targetsFound || closeIndex < 0)
        {
            // No counter to fly to, or nothing that flies (skill points only): the gains are already
            // credited by the caller; the view does not stay up.
            SetTimer(targetsFound ? 1f : 0f, () => Dismiss(false));
            return;
        }
        for (int i = 0; i < Burst; i++)
            foreach (var l in new[] { w.diamonds, w.coins, w.vits, w.exps, w.skillPoints })
                if (i < l.Count && l[i].IsAlive && l[i].Active) l[i].Xform.LocalScale = new Vector3(0.5f);
        for (int i = 0; i < Burst; i++)
        {
            float d = IconFlight.Step * i;
            int index = i;
            foreach (var (list, target, sound) in Flying(w))
            {
                if (i >= list.Count || target == null || !list[i].IsAlive || !list[i].Active) continue;
                IconFlight.Fly(list[i], target.Position, d, () =>
                {
                    if (sound != null) XFacade.XMusicMgr?.PlayAudio(sound, 0.5f, false, 1);
                    if (index == closeIndex) Dismiss(false);
                });
            }
        }
    }

    // Puts the four targets on the lobby's counters; false when the lobby is not on screen.
    static bool PlaceTargets(UIRewardsAnimationWrap w)
    {
        if (!LobbyView.HasInstance || !LobbyView.Instance.IsVisible() || LobbyView.Instance.Node is not { } lobby) return false;
        Put(w.coin, lobby, "txtCoin");
        Put(w.diamond, lobby, "txtDiamond");
        Put(w.vit, lobby, "txtVit");
        Put(w.exp, lobby, "txtLv");
        return true;
    }

    static void Put(UiRect? target, SceneObject lobby, string counter)
    {
        if (target == null) return;
        // The counter's icon beside its number, else the number itself.
        if (UIWrapBinder.Find(lobby, counter) is { } c && c.ActiveInTree)
            target.Position = IconFlight.CounterPoint(c.Xform);
    }
}
