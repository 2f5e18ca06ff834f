namespace Platform;

/// <summary>
/// Why the reflection the trimming and native-code analysers report is sound in the game's native build: the reasons
/// its suppressions give, written once.
/// </summary>
public static class NativeBuild
{
    /// <summary>Reflection over the game's own types, which the native build keeps whole.</summary>
    public const string KeptWhole = "The game's assemblies are kept whole in the native build (trim mode partial): the members it reflects over stay.";

    /// <summary>Newtonsoft.Json's reflection-based reading and writing.</summary>
    public const string JsonReflects = "Newtonsoft.Json reads and writes by reflection over the game's kept types and makes no code at run time.";

    /// <summary>Generic converters over value types, compiled in ahead.</summary>
    public const string ValueConverters = "The converters the skill files need over value types are compiled in (NativeInstantiations.rd.xml).";

    /// <summary>Arrays made at run time of field and element types.</summary>
    public const string KeptArrays = "The arrays made are of the kept types' own field and element types, which the native build compiles.";
}
