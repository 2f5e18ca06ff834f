using Platform;

namespace XFramework;

/// <summary>Bends the text on its object: each vertex moves up by the curve at its distance from the rect's left edge.</summary>
public class XCurvedText : Comp, IUiMeshModifier, IUiRectListener
{
    public Curve curveForText = Curve.Linear(0, 0, 1, 10);
    public float curveMultiplier = 1;
    public UiRect? rectTrans;

    readonly List<UiVertex> _verts = new();

    protected override void OnCreated() => Adjust();
    protected override void OnActivated() { Adjust(); Obj.Get<UiGraphic>()?.SetMeshDirty(); }
    protected override void OnDeactivated() => Obj.Get<UiGraphic>()?.SetMeshDirty();

    public void RectChanged() => Adjust();

    /// <summary>Stretches the curve so that its last key sits at the rect's right edge.</summary>
    void Adjust()
    {
        rectTrans = Xform as UiRect;
        if (rectTrans == null || curveForText.Length == 0) return;
        int last = curveForText.Length - 1;
        var k = curveForText[last];
        k.Time = rectTrans.Width;
        curveForText.MoveKey(last, k);
    }

    public void ModifyMesh(UiMesh vh)
    {
        if (!ActiveAndEnabled || rectTrans == null) return;
        vh.ReadTriangles(_verts);
        float width = rectTrans.Width, px = rectTrans.Pivot.X;
        for (int i = 0; i < _verts.Count; i++)
        {
            var v = _verts[i];
            v.Position.Y += curveForText.Evaluate(v.Position.X + width * px) * curveMultiplier;
            _verts[i] = v;
        }
        // The straight text is replaced, not drawn under the curved one.
        vh.WriteTriangles(_verts);
    }
}
