namespace Platform;

/// <summary>Surface properties shared by shapes: friction and bounciness.</summary>
public sealed class Material2D
{
    public string Name { get; init; } = "";
    public float Friction { get; init; } = 0.4f;
    public float Bounciness { get; init; }
    public static Material2D Default { get; } = new() { Name = "Default" };
}
