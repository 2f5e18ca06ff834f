/*
 * Draws the lobby header's counters and turns pending gains in the player record into saved
 * totals. A player update names a counter, and its handler starts a tween chain that counts on
 * screen from the stored value to that value plus the pending amount. The chain's last callback
 * moves the pending amount into the record and saves, so until then the record holds the old
 * total. Experience that overflows the bar goes through a level-up instead, which puts any
 * remainder at the front of the shared pop-up queue as another experience update.
 */
using System.Globalization;
using Platform;

namespace XFramework;

public partial class LobbyView
{
    public const float GainDelay = 1f;
    public const float ExpSeconds = 0.3f;
    public const float CounterSeconds = 0.5f;
    public const int LowStaminaEvent = 83;

    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>Draws every header counter from the record, without animation.</summary>
    public void UpdatePlayerData()
    {
        if (!HasWrap) return;
        var w = uiWrap;
        if (w.txtLv != null) w.txtLv.Text = Text(info.lv);
        // The fill reads the wrapper's own exp and maxExp, not the record's, so code that changes
        // the record's values must update these too; a zero maximum gives an empty bar.
        if (w.imgExp != null) w.imgExp.FillAmount = w.maxExp > 0 ? (float)w.exp / w.maxExp : 0;
        if (w.txtCoin != null) w.txtCoin.Text = info.GetCoinTxt();
        if (w.txtDiamond != null) w.txtDiamond.Text = info.GetDiamondTxt();
        if (w.txtDna != null) w.txtDna.Text = Text(info.skillPoint);
        DrawVit();
    }

    void DrawVit()
    {
        if (HasWrap && uiWrap.txtVit != null) uiWrap.txtVit.Text = string.Format(Inv, "{0}/{1}", info.power, info.powerMax);
    }

    /// <summary>A header counter changed: 0 experience, 1 stamina, 2 diamonds, 3 coins; no payload redraws all.</summary>
    public bool OnPlayerUpdate(XUIEventArgs? e)
    {
        if (!HasWrap) return true;
        if (e is not XCommEvent { obj: int kind })
        {
            UpdatePlayerData();
            return true;
        }
        switch (kind)
        {
            case 0: AnimateExp(); break;
            case 1: AnimateVit(); break;
            case 2: AnimateCurrency(() => info.diamond, v => info.diamond = v, () => info.addDiamond, () => info.addDiamond = 0, uiWrap.txtDiamond, info.GetDiamondTxt); break;
            case 3: AnimateCurrency(() => info.coin, v => info.coin = v, () => info.addCoin, () => info.addCoin = 0, uiWrap.txtCoin, info.GetCoinTxt); break;
        }
        return true;
    }

    /// <summary>A sequence of: 1 s pause, a float tween from a to b with a setter, then a completion.</summary>
    Tween Gain(float from, float to, float seconds, Action<float> set, Action done, object target)
    {
        var chain = Tweens.Chain(target);
        chain.AppendInterval(GainDelay);
        chain.Append(Tweens.Float(from, to, seconds, set));
        chain.AppendCallback(done);
        return chain;
    }

    object TweenTarget => (object?)uiWrap.imgExp ?? uiWrap;

    void AnimateExp()
    {
        if (info.addExp <= 0) return;
        int exp = info.exp, max = info.expMax;
        // Strictly greater: a gain that exactly fills the bar takes the other branch and leaves
        // exp equal to max without a level-up.
        if (exp + info.addExp > max)
        {
            // The part of the gain this level absorbs: with exp 80, max 100 and 50 pending, end is
            // 20, and the level-up leaves 30 pending.
            int end = max - exp;
            Gain(exp, max, ExpSeconds, v => SetExpFill(v / max), () => LevelUp(end), TweenTarget);
        }
        else
        {
            Gain(exp, exp + info.addExp, ExpSeconds, v => SetExpFill(max > 0 ? v / max : 0), () =>
            {
                info.exp += info.addExp;
                info.addExp = 0;
                uiWrap.exp = info.exp;
                info.Save();
            }, TweenTarget);
        }
    }

    void SetExpFill(float f)
    {
        if (HasWrap && uiWrap.imgExp != null) uiWrap.imgExp.FillAmount = f;
    }

    /// <summary>The bar is full: one level up, its pop-up queued in front, the rest of the gain after it.</summary>
    void LevelUp(int end)
    {
        info.lv += 1;
        LevelGift.Report();
        if (actions != null && actions.Count > 0) actions.Insert(0, () => LobbyScreens.ShowQueued(LobbyScreens.LvUpView));
        else LobbyScreens.ShowQueued(LobbyScreens.LvUpView);
        info.exp = 0;
        // Looked up after the level was raised, so this is the new level's requirement; without a
        // table or row the previous maximum stays.
        info.expMax = expTsv?[info.lv]?.Exp ?? info.expMax;
        info.addExp -= end;
        if (HasWrap)
        {
            uiWrap.exp = 0;
            uiWrap.maxExp = info.expMax;
            SetExpFill(0);
            if (uiWrap.txtLv != null) uiWrap.txtLv.Text = Text(info.lv);
        }
        XFacade.XMusicMgr?.PlayAudio(R.Audio.lobby_levelup, 0.5f, false, 1);
        if (info.addExp > 0)
        {
            (actions ??= new List<Action?>()).Insert(0, () =>
            {
                // Kind 0 starts the experience animation again with the remainder, so a large gain
                // climbs one level per pass. This step opens no pop-up of its own, so it fires
                // PLAY_ACTION itself to keep the queue moving.
                XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAYER_UPDATE, 0);
                XFacade.XUIEventMgr.FireEvent(XUIEventDefine.PLAY_ACTION);
            });
        }
        info.Save();
    }

    void AnimateVit()
    {
        // Nonzero rather than positive, so a negative amount counts down, unlike experience and
        // currencies, which need a positive one.
        if (info.addPower != 0)
        {
            int from = info.power, to = info.power + info.addPower;
            Tweens.Chain(uiWrap.txtVit ?? (object)uiWrap)
                .AppendInterval(GainDelay)
                .Append(Tweens.Float(from, to, CounterSeconds, v =>
                {
                    if (HasWrap && uiWrap.txtVit != null) uiWrap.txtVit.Text = string.Format(Inv, "{0:0}/{1}", v, info.powerMax);
                }))
                .AppendCallback(() =>
                {
                    // Reads addPower again instead of the captured end value, so an amount added
                    // while the tween ran is included; zeroing the field must come after.
                    info.power += info.addPower;
                    info.addPower = 0;
                    if (info.power >= info.powerMax) StopVitCD(true);
                    info.Save();
                });
            return;
        }
        DrawVit();
        if (info.power >= info.powerMax) StopVitCD(true);
        info.Save();
        if (info.power <= 5) XFacade.XDocuments?.XStatisticsDoc?.FirstEvent(LowStaminaEvent, null);
    }

    void AnimateCurrency(Func<int> get, Action<int> set, Func<int> pending, Action clear, UiText? label, Func<string> plain)
    {
        if (pending() <= 0)
        {
            if (label != null) label.Text = plain();
            return;
        }
        int from = get();
        Tweens.Chain(label ?? (object)uiWrap)
            .AppendInterval(GainDelay)
            .Append(Tweens.Float(from, from + pending(), CounterSeconds, v =>
            {
                // The label may be gone when the delayed tween runs, yet the callback still
                // commits the gain. While counting, 9500 shows as 9500 and 12300 as 12.3K.
                if (label != null && label.IsAlive) label.Text = CountText(v);
            }))
            .AppendCallback(() =>
            {
                set(get() + pending());
                clear();
                info.Save();
            });
    }

    /// <summary>A counter while it counts up: the plain number, or thousands with one decimal from 10000.</summary>
    public static string CountText(float v) => v >= 10000 ? string.Format(Inv, "{0:0.0}K", v / 1000) : string.Format(Inv, "{0:0}", v);
}
