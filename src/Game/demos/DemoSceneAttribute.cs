namespace Game.Demos;

/// <summary>Marks a static method <c>void Build(Platform.GameHost host)</c> that sets up a named demo scene (--scene NAME).</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DemoSceneAttribute : Attribute
{
    public string Name { get; }
    public DemoSceneAttribute(string name) { Name = name; }
}
