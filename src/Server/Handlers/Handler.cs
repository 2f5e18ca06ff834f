using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>One request path: what it does and whether a retry with the same request id must not repeat it.</summary>
public sealed record Handler(Func<RequestContext, JObject> Run, bool Idempotent = false);
