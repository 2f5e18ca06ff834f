namespace XFramework.Editor;

/// <summary>Base of the annotations that choose how the inspector draws a field.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true, AllowMultiple = false)]
public abstract class PropertyAttribute : Attribute { }
