using System.Diagnostics;

namespace XFramework.Editor;

/// <summary>Draws an enum field as a set of flags in the inspector. Editor builds only.</summary>
[Conditional("EDITOR")]
public class XEnumFlagsAttribute : PropertyAttribute { }
