using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// The guide overlay's dark mask: its rect in its colour except a rectangular hole over a target
/// control. Taps over the mask stop there; taps inside the hole fall through to the control below.
/// Without a target the mask is a plain rectangle that blocks every tap.
/// </summary>
public class HollowOutMask : UiGraphic, ILateFrame
{
    const float MinChangeSq = 1e-10f;

    public UiRect? m_HollowOutArea;
    public Vector2 m_HollowOutArea_RT;
    public Vector2 m_HollowOutArea_LB;

    /// <summary>Cuts the hole over a target and redraws at once.</summary>
    public void SetHollowOutArea(UiRect? target)
    {
        m_HollowOutArea = target;
        ForceUpdate();
    }

    /// <summary>Takes the target's bounds now; the mesh is redrawn when they moved.</summary>
    public void ForceUpdate() => Refresh(force: true);

    public void LateFrame() => Refresh(force: false);

    void Refresh(bool force)
    {
        var target = m_HollowOutArea;
        if (target == null || !target.IsAlive)
        {
            if (force) SetMeshDirty();
            return;
        }
        var b = UiRect.BoundsIn(Xform, target);
        var rt = new Vector2(b.Max.X, b.Max.Y);
        var lb = new Vector2(b.Min.X, b.Min.Y);
        if (!force && (rt - m_HollowOutArea_RT).LengthSquared() < MinChangeSq && (lb - m_HollowOutArea_LB).LengthSquared() < MinChangeSq) return;
        m_HollowOutArea_RT = rt;
        m_HollowOutArea_LB = lb;
        SetMeshDirty();
    }

    bool HasHole => m_HollowOutArea != null && m_HollowOutArea.IsAlive;

    protected override void OnPopulateMesh(UiMesh vh)
    {
        if (!HasHole)
        {
            base.OnPopulateMesh(vh);
            return;
        }
        vh.Clear();
        var r = Rect.Rect;
        float L = r.X, B = r.Y, R = r.X + r.W, T = r.Y + r.H;
        float hl = Math.Clamp(m_HollowOutArea_LB.X, L, R), hr = Math.Clamp(m_HollowOutArea_RT.X, L, R);
        float hb = Math.Clamp(m_HollowOutArea_LB.Y, B, T), ht = Math.Clamp(m_HollowOutArea_RT.Y, B, T);
        var c = Color.ToColor32();
        // Outer corners 0..3 (top-left, top-right, bottom-right, bottom-left), hole corners 4..7 likewise.
        vh.AddVertex(new Vector3(L, T, 0), c);
        vh.AddVertex(new Vector3(R, T, 0), c);
        vh.AddVertex(new Vector3(R, B, 0), c);
        vh.AddVertex(new Vector3(L, B, 0), c);
        vh.AddVertex(new Vector3(hl, ht, 0), c);
        vh.AddVertex(new Vector3(hr, ht, 0), c);
        vh.AddVertex(new Vector3(hr, hb, 0), c);
        vh.AddVertex(new Vector3(hl, hb, 0), c);
        vh.AddTriangle(4, 0, 1); vh.AddTriangle(4, 1, 5);
        vh.AddTriangle(5, 1, 2); vh.AddTriangle(5, 2, 6);
        vh.AddTriangle(6, 2, 3); vh.AddTriangle(6, 3, 7);
        vh.AddTriangle(7, 3, 0); vh.AddTriangle(7, 0, 4);
    }

    /// <summary>A hit everywhere without a target; with one, only outside the target's rectangle on screen.</summary>
    public override bool HitTest(Vector2 screen) => !HasHole || !m_HollowOutArea!.ContainsScreenPoint(screen);
}
