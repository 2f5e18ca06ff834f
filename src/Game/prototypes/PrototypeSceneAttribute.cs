namespace Game.Prototypes;

/// <summary>Marks a static method <c>void Build(Platform.GameHost host)</c> that sets up a named prototype scene (--prototype NAME).</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PrototypeSceneAttribute : Attribute
{
    public string Name { get; }
    /// <summary>One line on what the scene tries out, printed by --prototype list.</summary>
    public string About { get; }

    public PrototypeSceneAttribute(string name, string about)
    {
        Name = name;
        About = about;
    }
}
