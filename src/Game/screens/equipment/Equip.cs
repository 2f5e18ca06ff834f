using System.Globalization;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// One piece of equipment in a grid: large frame (the cell's own image), small frame with the
/// part sprite, icon, level, the plate of its quality step, the special badge and an arrow when
/// it beats the piece worn in its part. The cell index is a bag position (below 10000), a worn
/// slot (10000 + key) or a config id (above 10005). A tap opens the detail view.
/// </summary>
public class Equip : Comp
{
    public const int WornBase = 10000;
    public const int WornLast = 10005;
    /// <summary>A level argument meaning "the worn piece's own level".</summary>
    public const int OwnLevel = -100;

    public int index;
    public int id;

    public UiImage? tag;
    public UiImage? tagIcon;
    public UiImage? icon;
    public UiText? lv;
    public SceneObject? canEquipTag;
    public UiImage? qualityTag;
    public UiText? qualityLv;
    public SceneObject? s;

    bool _bound;

    static XPlayerDB? Record => XFacade.XDocuments?.XPlayDoc?.data;

    protected override void OnActivated()
    {
        if (_bound) return;
        _bound = true;
        this.OnClick(_ => OnClickCell());
    }

    SceneObject? Plate => qualityTag?.Xform.Parent?.Obj;

    /// <summary>Sets the cell up: args[0] the cell index, args[1] an optional level (shown as it is). A failure is logged and the cell keeps what it painted.</summary>
    public void Init(object[] args)
    {
        try
        {
            int idx = Convert.ToInt32(args[0], CultureInfo.InvariantCulture);
            object? level = args.Length > 1 ? args[1] : null;
            Paint(idx, level);
        }
        catch (Exception e)
        {
            XDebug.LogWarning("Equip.Init: ", e.Message);
        }
    }

    /// <summary>Repaints for a (possibly new) index; <paramref name="level"/> -100 takes the worn piece's own. Failures reach the caller.</summary>
    public void ReInit(int index, int level)
    {
        canEquipTag?.SetActive(false);
        Plate?.SetActive(false);
        Paint(index, index >= WornBase && level != OwnLevel ? level : null);
    }

    /// <summary>The config id and level an index stands for (level null when only the caller knows it).</summary>
    public static (int cfId, int? lv) Resolve(XPlayerDB rec, int index)
    {
        if (index < WornBase) return (rec.bagList[index].cfId, rec.bagList[index].lv);
        if (index <= WornLast)
        {
            var worn = rec.equipMap[(byte)(index - WornBase)] ?? throw new InvalidOperationException($"worn slot {index - WornBase} is empty");
            return (worn.cfId, worn.lv);
        }
        return (index, null);
    }

    /// <summary>Whether a piece beats what is worn in its part: nothing worn there, or a lower quality.</summary>
    public static bool BeatsWorn(XPlayerDB rec, int part, int quality) =>
        !rec.equipMap.TryGetValue((byte)(part - 1), out var worn) || worn == null || worn.quality < quality;

    void Paint(int idx, object? level)
    {
        var rec = Record ?? throw new InvalidOperationException("no player record");
        var docs = XFacade.XDocuments!;
        index = idx;
        var (cfId, ownLv) = Resolve(rec, idx);
        id = cfId;
        var row = docs.EquipsTsv[cfId] ?? throw new InvalidOperationException($"equipment {cfId} has no row");
        EquipMarks.PaintFrames(row.Quality, tag, Obj.Get<UiImage>());
        EquipMarks.PaintPlate(row.Quality, Plate, qualityTag, qualityLv);
        EquipMarks.PaintPart(row.Part, tagIcon, nativeSize: true);
        if (BeatsWorn(rec, row.Part, row.Quality)) canEquipTag?.SetActive(true);
        EquipMarks.PaintIcon(cfId, icon);
        object? shown = idx >= WornBase ? level ?? ownLv : ownLv;
        if (lv != null) lv.Text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", shown);
        s?.SetActive(row.Issp == 1);
    }

    void OnClickCell() => EquipView.Instance.Show(id, index);
}
