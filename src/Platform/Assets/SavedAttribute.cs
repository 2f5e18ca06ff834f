namespace Platform;

/// <summary>Lets a template fill a non-public field or property by name (public ones are filled anyway).</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute { }

/// <summary>Keeps a public field or property out of template binding.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute { }
