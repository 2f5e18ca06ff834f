using System.Globalization;
using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// The item cell of every reward list: icon, count label and quality frame (the cell's own image),
/// with a badge on special equipment. A cell that carries a button asks the screen around it for
/// the item's tooltip through <see cref="XUIEventDefine.SHOW_TXTBUBBLE"/>.
/// </summary>
public class Reward : Comp
{
    public const float PopScale = 2f;
    public const float PopSeconds = 0.2f;
    public const float EquipIconSize = 120f;

    public UiImage? icon;
    public UiText? num;
    /// <summary>Badge of special equipment; optional.</summary>
    public UiImage? s;
    public RewardInfo? info;

    bool bound;

    protected override void OnActivated()
    {
        if (bound) return;
        bound = true;
        var btn = Obj.Get<UiButton>();
        btn?.Clicked.AddListener(() => XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.SHOW_TXTBUBBLE, Xform));
    }

    /// <summary>The plain form.</summary>
    public void Init(RewardInfo info, bool setSize)
    {
        this.info = info;
        Paint(info, setSize, kiloAlways: true, badge: s != null);
    }

    /// <summary>The timed form: invisible until <paramref name="waitTime"/>, then pops in from double size with a sound.</summary>
    public void Init(RewardInfo info, float waitTime, bool setSize)
    {
        Xform.LocalScale = Vector3.Zero;
        this.info = info;
        Paint(info, setSize, kiloAlways: false, badge: true);
        var x = Xform;
        Tweens.Chain(x)
            .AppendInterval(waitTime)
            .AppendCallback(() => x.LocalScale = new Vector3(PopScale))
            .Append(Tweens.Scale(x, 1f, PopSeconds))
            .AppendCallback(() => XFacade.XMusicMgr?.PlayAudio(R.Audio.rewardshow, 0.5f, false, 1));
    }

    /// <summary>The material form: with type 16 the stock of material <paramref name="id"/>; any other type repaints the current entry.</summary>
    public void Init(int type, int id, bool setSize)
    {
        if (type == ItemTypes.Material)
        {
            var rec = XFacade.XDocuments?.XPlayDoc?.data;
            int held = rec != null && rec.materilaDic.TryGetValue(id, out var n) ? n : 0;
            info = new RewardInfo(id, held, 0);
        }
        if (info != null) Paint(info, setSize, kiloAlways: true, badge: false);
    }

    /// <summary>Takes the size and count font of another cell (a copy made for the same row).</summary>
    public void CopyLookOf(Reward other)
    {
        if (Xform is UiRect r && other.Xform is UiRect o) r.SetSize(new Vector2(o.Width, o.Height));
        if (num != null && other.num != null) num.FontSize = other.num.FontSize;
    }

    /// <summary>"x {0}", or "x {0}K" in thousands above 9999.</summary>
    public static string CountText(int count, bool inThousands) =>
        inThousands && count > 9999
            ? string.Format(CultureInfo.InvariantCulture, "x {0}K", count / 1000)
            : string.Format(CultureInfo.InvariantCulture, "x {0}", count);

    /// <summary>The frame sprite of an item quality in atlas "Comm"; null leaves the frame as it is.</summary>
    public static string? FrameOf(int quality) => quality switch
    {
        >= 1 and <= 4 => $"quality_{quality}_big",
        5 or 6 => "quality_4_big",
        >= 7 and <= 10 => "quality_5_big",
        11 => "quality_6_big",
        _ => null,
    };

    // A sized icon sits on a point of the cell (where the layout centres it) so its size is its own.
    static void PinIcon(UiImage icon)
    {
        if (icon.Xform is not UiRect r || r.AnchorMin == r.AnchorMax) return;
        var centre = (r.AnchorMin + r.AnchorMax) / 2;
        r.Set(centre, centre, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(r.Width, r.Height));
    }

    void Paint(RewardInfo info, bool setSize, bool kiloAlways, bool badge)
    {
        bool kilo = kiloAlways || info.id == RewardIds.Coin || info.id == RewardIds.Exp;
        if (num != null) num.Text = CountText(info.num, kilo);
        var row = XFacade.XDocuments?.ItemTsv?[info.id];
        if (row == null)
        {
            // No such item: no picture rather than the last item's (cells are reused in bubbles).
            if (icon != null) icon.Sprite = null;
            return;
        }
        if (icon != null && !UICells.SetSprite(icon, R.Atlas.Item, row.Icon)) icon.Sprite = null;
        if (FrameOf(row.Quality) is { } frame) UICells.SetSprite(Obj.Get<UiImage>(), R.Atlas.Comm, frame);
        if (!setSize || icon == null) return;
        PinIcon(icon);
        if (row.Type == ItemTypes.Equipment)
        {
            if (icon.Xform is UiRect r) r.SetSize(new Vector2(EquipIconSize, EquipIconSize));
            if (badge && s != null) s.Obj.SetActive(XFacade.XDocuments?.EquipsTsv?[info.id]?.Issp == 1);
        }
        else icon.SetNativeSize();
    }
}

/// <summary>A passive icon-and-count holder that layouts fill.</summary>
public class RewardBubble : Comp
{
    public UiImage? icon;
    public UiText? num;
}

/// <summary>The item tooltip: the item's name and description.</summary>
public class TxtBubble : Comp
{
    public UiText? title;
    public UiText? details;

    public void Show(int id) => LabelFormatUtils.ShowItemInfo(title, details, id);

    /// <summary>
    /// Shows item <paramref name="id"/> (none when 0) over <paramref name="cell"/>, <paramref name="rise"/> above it,
    /// moved in from the screen's edge where it would stick out.
    /// </summary>
    public void ShowOver(Xform cell, int id, float rise)
    {
        Obj.SetActive(false);
        Xform.Position = cell.Position;
        if (id != 0) Show(id);
        var lp = Xform.LocalPosition;
        Xform.LocalPosition = new System.Numerics.Vector3(lp.X, lp.Y + rise, 0);
        Obj.SetActive(true);
        if (Xform is UiRect r) ScreenFit.KeepOnScreen(r);
    }
}
