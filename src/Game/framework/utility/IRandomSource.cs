namespace XFramework.Utility;

/// <summary>A uniform generator: integers in [min, max) (min when equal), floats in [min, max].</summary>
public interface IRandomSource
{
    int Range(int min, int max);
    float Range(float min, float max);
    /// <summary>A float in [0, 1].</summary>
    float Value { get; }
}
