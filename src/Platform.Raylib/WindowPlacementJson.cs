using System.Text.Json.Serialization;

namespace Platform.RaylibBackend;

/// <summary>The placement file's JSON form, made at compile time (the natively compiled game has no reflection-made serializers).</summary>
[JsonSerializable(typeof(WindowPlacement))]
internal sealed partial class WindowPlacementJson : JsonSerializerContext;
