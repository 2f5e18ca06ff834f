using Newtonsoft.Json.Linq;

namespace GameServer;

/// <summary>
/// One request path: what it does, whether a retry with the same request id must not repeat it,
/// and whether it only reads the player's state (it then runs on the state itself, without a copy).
/// </summary>
public sealed record Handler(Func<RequestContext, JObject> Run, bool Idempotent = false, bool ReadOnly = false);
