using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>Chapter progress, chapter boxes and chapter gift packs.</summary>
public static class ChapterRules
{
    /// <summary>The chapter gift packs on offer: one per chapter reached, until bought.</summary>
    public static JToken TaskGift(RequestContext ctx) => new JArray();
}
