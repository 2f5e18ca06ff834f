namespace XFramework.Utility;

public static class ActivatorEX
{
    /// <summary>A new instance of the game type of that full name when it is a T; null otherwise.</summary>
    public static T? CreateInstance<T>(string typeName) where T : class
    {
        var type = GameTypes.Find(typeName);
        if (type == null || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null) return null;
        return Activator.CreateInstance(type) as T;
    }
}
