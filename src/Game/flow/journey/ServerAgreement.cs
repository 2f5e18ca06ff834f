using System.Globalization;
using Newtonsoft.Json.Linq;
using XFramework;

namespace Game.Flow;

/// <summary>
/// Whether the device's record and the server's account agree on what a player owns: the chapter reached, coins,
/// diamonds, the equipment (item and level), the materials and the counted props. The server is asked as a relaunch
/// asks it (the sign-in that answers with the whole account), and nothing of the answer is merged.
/// </summary>
public static class ServerAgreement
{
    /// <summary>The differences, one line each ("coins: device 120, server 100"); empty when they agree.</summary>
    public static async Task<List<string>> CheckAsync()
    {
        var reply = await NetworkMgr.ConnectToServer();
        if (!reply.successful || reply.data is not JObject all || all["data"] is not JObject d)
            return new List<string> { "the server did not answer the sign-in: " + reply.msg };
        var rec = XFacade.XDocuments?.XPlayDoc?.data;
        if (rec == null) return new List<string> { "the device has no record" };
        return Compare(rec, d);
    }

    /// <summary>The differences between a record and the "data" object of the server's account answer.</summary>
    public static List<string> Compare(XPlayerDB rec, JObject data)
    {
        var diffs = new List<string>();
        var bas = data["base"] as JObject;
        var main = data["main"] as JObject;
        void Same(string what, long device, long? server)
        {
            if (server != device) diffs.Add($"{what}: device {device.ToString(CultureInfo.InvariantCulture)}, server {server?.ToString(CultureInfo.InvariantCulture) ?? "none"}");
        }
        Same("chapter", rec.maxChapterLv, (long?)bas?["taskProgress"]);
        // The first common evolution step is unlocked on the device alone (it is free); the server hears of it with the second.
        int serverCommon = (int?)data["evolution"]?["evolutionShow"]?["type1"] ?? 0;
        Same("common evolution", rec.comEvolutionLv, serverCommon == 0 && rec.comEvolutionLv == 1 ? 1 : serverCommon);
        Same("coins", rec.coin, (long?)bas?["coin"]);
        Same("diamonds", rec.diamond, (long?)bas?["diamond"]);
        var serverEquip = new List<string>();
        var serverMaterials = new SortedDictionary<int, int>();
        foreach (var e in (data["cultivate"]?["getEquip"] as JArray) ?? new JArray())
        {
            int id = (int?)e["id"] ?? 0, prop = (int?)e["propId"] ?? 0;
            if (id == 0) serverMaterials[prop] = serverMaterials.GetValueOrDefault(prop) + ((int?)e["propNum"] ?? 0);
            else serverEquip.Add(EquipKey(prop, (int?)e["lv"] ?? 0, (int?)e["isEquip"] == 1));
        }
        var deviceEquip = rec.bagList.Select(e => EquipKey(e.cfId, e.lv, false))
            .Concat(rec.equipMap.Values.Select(e => EquipKey(e.cfId, e.lv, true))).ToList();
        string equipDevice = string.Join(" ", deviceEquip.Order(StringComparer.Ordinal));
        string equipServer = string.Join(" ", serverEquip.Order(StringComparer.Ordinal));
        if (equipDevice != equipServer) diffs.Add($"equipment: device [{equipDevice}], server [{equipServer}]");
        var deviceMaterials = new SortedDictionary<int, int>(rec.materilaDic.Where(p => p.Value != 0).ToDictionary(p => p.Key, p => p.Value));
        foreach (var k in serverMaterials.Where(p => p.Value == 0).Select(p => p.Key).ToList()) serverMaterials.Remove(k);
        string matDevice = string.Join(" ", deviceMaterials.Select(p => $"{p.Key}x{p.Value}"));
        string matServer = string.Join(" ", serverMaterials.Select(p => $"{p.Key}x{p.Value}"));
        if (matDevice != matServer) diffs.Add($"materials: device [{matDevice}], server [{matServer}]");
        var props = new Dictionary<int, long>();
        foreach (var p in (main?["getProp"] as JArray) ?? new JArray()) props[(int?)p["propId"] ?? 0] = (long?)p["propNum"] ?? 0;
        Same("revive coins", rec.reviveCoin, props.TryGetValue(1901, out var rc) ? rc : null);
        Same("common keys", rec.commonKey, props.TryGetValue(2001, out var ck) ? ck : null);
        Same("advanced keys", rec.advancedKey, props.TryGetValue(2002, out var ak) ? ak : null);
        return diffs;
    }

    static string EquipKey(int prop, int lv, bool worn) =>
        string.Create(CultureInfo.InvariantCulture, $"{prop}@{lv}{(worn ? "*" : "")}");
}
