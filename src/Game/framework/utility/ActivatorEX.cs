using System.Diagnostics.CodeAnalysis;
namespace XFramework.Utility;

public static class ActivatorEX
{
    /// <summary>A new instance of the game type of that full name when it is a T; null otherwise.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Platform.NativeBuild.KeptWhole)]
    public static T? CreateInstance<T>(string typeName) where T : class
    {
        var type = GameTypes.Find(typeName);
        if (type == null || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null) return null;
        return Activator.CreateInstance(type) as T;
    }
}
