/*
 * Builds the ring of items once in OnCreated; Play then only resets those same items, copying
 * radius, speed and angleSpeed into each. While isPlay is set, Frame passes the frame time to
 * SkillSuper123Item.Move, which does the actual moving. A change to one of those three fields
 * therefore reaches the items at the next Play, while num and itemTemplate must be set before
 * OnCreated to affect what is built.
 */
using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>Places <see cref="num"/> items on a circle around the world origin and, once played, lets them spiral inward.</summary>
public sealed class SkillSuper123 : Comp, IFrame
{
    public int num = 8;
    /// <summary>Start radius in units.</summary>
    public float radius = 5;
    /// <summary>Radius lost per second.</summary>
    public float speed = 0.5f;
    /// <summary>Degrees per second.</summary>
    public float angleSpeed = 200;
    public ProtoTemplate itemTemplate = new() { Name = "SpiralItem" };
    public List<SkillSuper123Item> moveList = new();
    public bool isPlay;

    protected override void OnCreated()
    {
        moveList = new List<SkillSuper123Item>();
        for (int i = 0; i < num; i++)
        {
            // With num 8 the step is 45 degrees, so item 2 sits at 90 degrees, or (0, 5) for
            // radius 5. A num of 0 skips the loop and with it the division.
            float phi = 360f / num * i * MathX.Deg2Rad;
            var o = itemTemplate.Copy(new Vector3(radius * MathF.Cos(phi), radius * MathF.Sin(phi), 0));
            moveList.Add(o.Add<SkillSuper123Item>());
        }
    }

    public void Play()
    {
        // Both bounds are needed because num can change after OnCreated has fixed the length of
        // the list.
        for (int index = 0; index < num && index < moveList.Count; index++)
        {
            var item = moveList[index];
            float phi = 360f / num * index;
            float r = phi * MathX.Deg2Rad;
            item.Xform.Position = new Vector3(radius * MathF.Cos(r), radius * MathF.Sin(r), 0);
            item.radius = radius;
            // Stored in degrees, since Move converts to radians itself.
            item.angle = phi;
            item.speed = speed;
            item.angleSpeed = angleSpeed;
        }
        isPlay = true;
    }

    public void Frame()
    {
        if (!isPlay) return;
        foreach (var item in moveList) item.Move(Clock.Delta);
        if (DebugDraw.Enabled && moveList.Count > 0)
        {
            // Item 0 stands for the whole ring: Play gives the items the same radius and speed.
            DebugDraw.Circle(Vector3.Zero, moveList[0].radius, new Color(0.6f, 0.8f, 1f, 0.35f), 0, 48);
            DebugDraw.Line(Vector3.Zero, moveList[0].Xform.Position, new Color(1f, 0.9f, 0.3f, 0.7f));
        }
    }
}
