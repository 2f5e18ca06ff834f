using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// The cell of one level-gift pack in the shop's pack list: the pack's name (kept in the current
/// language), its percentage tag and its rewards as icons with counts and quality frames. Filled once,
/// from the server's pack record or from the level-gift table; reward slot i is
/// <c>icons[i]</c>, <c>nums[i]</c> and <c>bots[i]</c>; slots beyond the pack are hidden, so a pack of three shows no empty fourth.
/// </summary>
public class Goods : Comp
{
    public UiText? name;
    public UiImage?[] bots = Array.Empty<UiImage?>();
    public UiImage?[] icons = Array.Empty<UiImage?>();
    public UiText?[] nums = Array.Empty<UiText?>();
    public UiText? tag;
    /// <summary>The pack id: the server's "goodsId", or the table key.</summary>
    public int id;
    /// <summary>The text id of the name.</summary>
    public int languageId;

    // A server pack puts its id into its name; a table pack shows the plain text.
    bool formatted;
    bool listening;

    protected override void OnActivated()
    {
        if (listening) return;
        listening = true;
        XI18nMgr.Instance.AddListener(LanguageChange);
    }

    protected override void OnDestroyed()
    {
        if (listening) XI18nMgr.Instance.RemoveListener(LanguageChange);
        listening = false;
        base.OnDestroyed();
    }

    /// <summary>
    /// Fills a pack card of another layout whose widgets are named "name", "tag", "bot{i}", "icon{i}" and
    /// "num{i}": a server pack record (a JSON object) or a level-gift table key (an int).
    /// </summary>
    public static void InitCard(SceneObject card, object entry)
    {
        var goods = card.Get<Goods>();
        if (goods == null)
        {
            goods = card.Add<Goods>();
            goods.name = card.FindByName<UiText>("name");
            goods.tag = card.FindByName<UiText>("tag");
            var bots = new List<UiImage?>();
            var icons = new List<UiImage?>();
            var nums = new List<UiText?>();
            for (int i = 0; card.FindByName("bot" + i.ToString(CultureInfo.InvariantCulture)) is { } slot; i++)
            {
                string n = i.ToString(CultureInfo.InvariantCulture);
                bots.Add(slot.Obj.Get<UiImage>());
                icons.Add(card.FindByName<UiImage>("icon" + n));
                nums.Add(card.FindByName<UiText>("num" + n));
            }
            goods.bots = bots.ToArray();
            goods.icons = icons.ToArray();
            goods.nums = nums.ToArray();
        }
        switch (entry)
        {
            case int index: goods.Init(index); break;
            case JToken record: goods.Init(record); break;
            default: XDebug.LogWarning("Goods: a pack is neither a server record nor a table key"); break;
        }
    }

    /// <summary>Fills the cell from a server pack record ("goodsName", "goodsId", "discount", "propId", "propNum").</summary>
    public void Init(JToken? data)
    {
        if (data is not JObject o)
        {
            XDebug.LogWarning("Goods: the pack record is not an object");
            return;
        }
        languageId = RewardArrays.Int(o["goodsName"], "Goods goodsName");
        id = RewardArrays.Int(o["goodsId"], "Goods goodsId");
        formatted = true;
        RenderName();
        if (tag != null) tag.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", JsonText(o["discount"]));
        int filled = 0;
        if (o["propId"] is JArray ids)
        {
            var counts = o["propNum"] as JArray;
            for (int i = 0; i < ids.Count; i++)
                FillSlot(i, RewardArrays.Int(ids[i], "Goods propId"), counts != null && i < counts.Count ? RewardArrays.Int(counts[i], "Goods propNum") : 0);
            filled = ids.Count;
        }
        ShowSlots(filled);
    }

    /// <summary>Fills the cell from the level-gift table's row of that key.</summary>
    public void Init(int index)
    {
        var row = XFacade.XDocuments?.LvGiftsTsv?[index];
        id = index;
        if (row == null)
        {
            XDebug.LogWarning("Goods: no level gift ", index.ToString(CultureInfo.InvariantCulture));
            return;
        }
        languageId = row.langeageId;
        formatted = false;
        RenderName();
        if (tag != null) tag.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", row.percentum);
        for (int i = 0; i < row.rewards.Length; i++)
            if (row.rewards[i] is { Length: >= 2 } pair) FillSlot(i, pair[0], pair[1]);
        ShowSlots(row.rewards.Length);
    }

    /// <summary>Shows the first <paramref name="count"/> reward slots and hides the rest.</summary>
    void ShowSlots(int count)
    {
        for (int i = 0; i < bots.Length; i++)
            bots[i]?.Obj.SetActive(i < count);
    }

    /// <summary>A value as the reply writes it (a number's own digits, a text without quotes).</summary>
    static string JsonText(JToken? v) => v == null ? "" : v.Type == JTokenType.String ? (string)v! : v.ToString(Newtonsoft.Json.Formatting.None);

    /// <summary>Renders the name again in the language now in use.</summary>
    public void LanguageChange()
    {
        if (IsAlive) RenderName();
    }

    void RenderName()
    {
        if (name == null) return;
        var i18n = XI18nMgr.Instance;
        name.Text = formatted ? i18n.Format(languageId, id) : i18n[languageId];
    }

    void FillSlot(int i, int item, int count)
    {
        var row = XFacade.XDocuments?.ItemTsv?[item];
        if (i < icons.Length && row != null) UICells.SetSprite(icons[i], R.Atlas.Item, row.Icon);
        if (i < nums.Length && nums[i] is { } label) label.Text = CountText(count);
        if (i < bots.Length && row != null && FrameSprite(row.Quality) is { } frame) UICells.SetSprite(bots[i], R.Atlas.Comm, frame);
    }

    /// <summary>"x {0}", or "x {0}K" of thousands above 9999.</summary>
    public static string CountText(int count) => count > 9999
        ? string.Format(CultureInfo.InvariantCulture, "x {0}K", count / 1000)
        : string.Format(CultureInfo.InvariantCulture, "x {0}", count);

    /// <summary>The large quality frame of an item quality; null leaves the frame as it is.</summary>
    public static string? FrameSprite(int quality) => quality switch
    {
        >= 1 and <= 4 => "quality_" + quality.ToString(CultureInfo.InvariantCulture) + "_big",
        5 or 6 => "quality_4_big",
        >= 7 and <= 10 => "quality_5_big",
        11 => "quality_6_big",
        _ => null,
    };
}
