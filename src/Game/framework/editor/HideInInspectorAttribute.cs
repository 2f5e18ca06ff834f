namespace XFramework.Editor;

/// <summary>Hides a field or enum member from the inspector.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideInInspectorAttribute : Attribute { }
