using Newtonsoft.Json.Linq;

/// <summary>Equipment requests: level changes, the worn set, merges and downgrades.</summary>
public static partial class NetworkMgr
{
    public const string UPDATE_EQUIP = "updateEquip";
    public const string WEAR_EQUIP = "wearEquip";
    public const string CHANGE_EQUIP = "changeEquip";

    /// <summary>A level change (status 1) or level reset (status 0) of one item.</summary>
    public static void UpdateEquip(JObject data, bool _show, Action<JObject>? _okCB, Action? _fail) =>
        Start(UpdateEquipAsync(data, _okCB, _fail));

    /// <summary>The awaitable form of <see cref="UpdateEquip"/> (always with the in-flight view).</summary>
    public static Task<ServerData> UpdateEquipAsync(JObject data, Action<JObject>? _okCB, Action? _fail) =>
        MyPost(URL + UPDATE_EQUIP, data, true, _okCB, _fail, true);

    /// <summary>The worn set: server ids and levels of the filled slots, in the map's order.</summary>
    public static void UpdateEquipBar() => Start(MyPost(URL + WEAR_EQUIP, WornSetBody(), false, null, null, false));

    internal static JObject WornSetBody()
    {
        var ids = new JArray();
        var lvs = new JArray();
        var map = Record?.equipMap;
        if (map != null)
        {
            foreach (var (_, item) in map)
            {
                if (item == null) continue;
                ids.Add(item.id);
                lvs.Add(item.lv);
            }
        }
        return new JObject { ["propId"] = ids, ["lv"] = lvs };
    }

    /// <summary>A merge (status 1) or quality downgrade (status 2).</summary>
    public static Task<ServerData> ChangeEquip(JObject data, Action<JObject>? _okCB, Action? _fail) =>
        MyPost(URL + CHANGE_EQUIP, data, true, _okCB, _fail, true);
}
