using Platform;

namespace XFramework.Extensions;

/// <summary>Liveness tests of engine objects: missing means null or destroyed.</summary>
internal static class Live
{
    public static bool Is(SceneObject? o) => !SceneObject.IsMissing(o);
    public static bool Is(Comp? c) => c != null && c.IsAlive;

    public static SceneObject Require(SceneObject? o) =>
        Is(o) ? o! : throw new InvalidOperationException($"{o?.ToString() ?? "The object"} is missing or destroyed");
}
