using Platform;
using XFramework;
using XFramework.Extensions;

namespace Game.Flow;

/// <summary>
/// How a steady player answers what pops up on its own: the novice guide's pointer is followed, the first battle's
/// touch prompt touched, a skill choice answered (the first card, or a seeded pick), the wheels spun and closed, a
/// revive declined or taken as told, settlements, rewards and notices closed. It names the control to tap; the
/// caller taps it through the input, as a player's finger would.
/// </summary>
public sealed class PopupAnswers
{
    /// <summary>An answer: what shows and the control that answers it; no control while the pop-up is not ready for one.</summary>
    public readonly record struct Answer(string What, UiRect? Control);

    /// <summary>Views closed by their own close control as soon as it can be tapped (rewards, notices, results).</summary>
    public static readonly string[] ClosedOnSight =
    {
        "SettlementMainVictoryView", "SettlementMainDefeatView", "SettlementVictoryView", "SettlementDefeatView",
        "BattleBuffTipView", "NewUnlockView", "SNulockView", "RewardsView", "LvUpView", "TaskRewardsView", "OpenBoxView", "SuccessfullySynthesizedView",
    };

    /// <summary>The revive offer is taken (revive coins, diamonds, then an advert) instead of declined.</summary>
    public bool TakeRevive;
    readonly Random? _picks;

    /// <param name="skillSeed">Picks the skill cards by this seed; null always takes the first card.</param>
    public PopupAnswers(int? skillSeed = null) => _picks = skillSeed is { } s ? new Random(s) : null;

    int _pick = -1;
    object? _pickFor;

    /// <summary>The answer to the topmost pop-up that wants one, or null when none does.</summary>
    public Answer? Next()
    {
        if (Advert() is { } advert) return advert;
        foreach (var view in ScreenEyes.ViewsOnTop())
        {
            if (AnswerTo(view) is { } a) return a;
        }
        return null;
    }

    Answer? AnswerTo(IView view)
    {
        switch (view)
        {
            case NoviceGuideView guide:
                // A skipped guide leaves its pointer without the mask: the player is free again.
                if (!guide.HasWrap || guide.uiWrap.mask is not { } mask || !mask.Obj.ActiveInTree) return null;
                return new Answer("the guide's pointer", guide.PointerTarget);
            case BattleGuideView first:
                if (!first.isNext || !first.HasWrap) return null;
                return new Answer("the first battle's touch prompt", first.uiWrap.btnNext?.Xform as UiRect);
            case SelectSkillView choice:
                if (choice.isSubmit || choice.items.Count == 0) return new Answer("the skill choice", null);
                int shown = Math.Min(choice.items.Count, choice.Offers.Count);
                if (shown == 0) return new Answer("the skill choice", null);
                if (!ReferenceEquals(_pickFor, choice.Offers[0]) || _pick >= shown)
                {
                    _pickFor = choice.Offers[0];
                    _pick = _picks?.Next(shown) ?? 0;
                }
                return new Answer($"the skill choice (card {_pick + 1} of {shown})", choice.items[_pick].root.Xform as UiRect);
            case ReviveView revive when revive.HasWrap:
                var w = revive.uiWrap;
                if (TakeRevive)
                    foreach (var b in new[] { w.btnCoin, w.btnCost, w.btnFree })
                        if (b != null && ScreenEyes.Tappable(b.Xform as UiRect)) return new Answer("the revive offer (taken)", (UiRect)b.Xform);
                return new Answer("the revive offer (declined)", w.btnClose?.Xform as UiRect);
            case RewardsAnimationView:
                // The icons fly to their counters; the record is whole once they land.
                return new Answer("the reward flight", null);
            case BattleLuckyChestView chest when chest.HasWrap:
                return Wheel("the lucky chest's wheel", chest.uiWrap.btnSubmit, chest.uiWrap.btnClose);
            case BattleCoinBoxView box when box.HasWrap:
                return Wheel("the coin box's wheel", box.uiWrap.btnSubmit, box.uiWrap.btnClose);
        }
        string name = view.GetType().Name;
        if (Array.IndexOf(ClosedOnSight, name) < 0 || view.Node is not { } node) return null;
        foreach (var close in XBackKey.CloseButtons)
        {
            var rect = node.FindByName(close) as UiRect;
            if (rect != null && ScreenEyes.Tappable(rect)) return new Answer($"{name}'s {close}", rect);
        }
        return new Answer(name, null);
    }

    /// <summary>The rewarded advert's card (above every view): its close button is tapped once it reads "Collect".</summary>
    static Answer? Advert()
    {
        // Asked every frame: the stand-in advert names its card, so a crowded battle's roots are not gone through.
        if (Tolvan.DesktopAdvertScreen.Showing is not { } card) return null;
        var close = card.FindByName("Close") as UiRect;
        bool earned = close?.Obj.FindInTree<UiText>()?.Text == "Collect";
        return new Answer("the advert", earned ? close : null);
    }


    /// <summary>A wheel: spun by its start button, then closed once its prizes show (nothing while it turns).</summary>
    static Answer Wheel(string what, UiButton? start, UiButton? close)
    {
        if (start?.Xform is UiRect s && ScreenEyes.Tappable(s)) return new Answer(what + " (spin)", s);
        if (close?.Xform is UiRect c && ScreenEyes.Tappable(c)) return new Answer(what + " (close)", c);
        return new Answer(what, null);
    }
}
