using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>Draws a rotated ellipse with the line renderer of its own object.</summary>
public sealed class Ellipse : Comp, IFirstFrame
{
    /// <summary>Semi-axes along local x and y.</summary>
    public float a = 5, b = 3;
    /// <summary>Carried to <see cref="CreateEllipse"/>, which centres the outline on the origin whatever they hold.</summary>
    public float h = 1, k = 1;
    /// <summary>Rotation about z in degrees.</summary>
    public float theta = 45;
    public int resolution = 1000;
    public Vector3[] positions = [];

    public void FirstFrame() => Apply();

    /// <summary>Makes the outline from the current settings and hands it to the line renderer.</summary>
    public void Apply()
    {
        positions = CreateEllipse(a, b, h, k, theta, resolution);
        var line = Obj.GetOrAdd<Polyline>();
        line.SetPoints(positions);
    }

    public Vector3[] CreateEllipse(float a, float b, float h, float k, float theta, int resolution)
    {
        resolution = Math.Max(1, resolution);
        var points = new Vector3[resolution + 1];
        var q = MathX.FromZ(theta);
        for (int i = 0; i <= resolution; i++)
        {
            float t = (float)i / resolution * MathF.Tau;
            points[i] = Vector3.Transform(new Vector3(a * MathF.Cos(t), b * MathF.Sin(t), 0), q);
        }
        positions = points;
        return points;
    }
}
