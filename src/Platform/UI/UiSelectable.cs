using System.Numerics;

namespace Platform;

public enum Transition { None, ColorTint, Scale }

public enum SelectState { Normal, Highlighted, Pressed, Disabled }

/// <summary>
/// Base of the controls: interactable switch (also off under a non-interactable canvas group),
/// and a visual transition on its target graphic by state (colour tint or scale).
/// </summary>
public class UiSelectable : Comp, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    bool _interactable = true;
    bool _hover, _down;
    // The scale the state factor multiplies, and the scale last written: when the two no longer
    // agree something else (a tween, a view) has set the scale, and that becomes the new base.
    Vector3 _baseScale = Vector3.One, _written;
    bool _scaled;

    public UiGraphic? Target;
    public Transition Transition = Transition.ColorTint;
    public Color NormalColor = Color.White;
    public Color HighlightedColor = new(0.96f, 0.96f, 0.96f);
    public Color PressedColor = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float NormalScale = 1, HighlightedScale = 1, PressedScale = 0.92f, DisabledScale = 1;

    public bool Interactable { get => _interactable; set { _interactable = value; Apply(); } }

    /// <summary>Interactable here and not switched off by a canvas group above.</summary>
    public bool IsInteractable => _interactable && IsAlive && UiGroup.AllowsInteraction(Obj);

    public SelectState State => !IsInteractable ? SelectState.Disabled : _down ? SelectState.Pressed : _hover ? SelectState.Highlighted : SelectState.Normal;

    protected internal override void OnCreated()
    {
        Target ??= Obj.Get<UiGraphic>();
    }

    protected internal override void OnActivated() => Apply();
    protected internal override void OnDeactivated() { _hover = _down = false; Apply(); }

    /// <summary>Shows the current state on the target.</summary>
    public void Apply()
    {
        if (!IsAlive) return;
        var s = State;
        switch (Transition)
        {
            case Transition.ColorTint when Target != null:
                Target.Tint = s switch { SelectState.Highlighted => HighlightedColor, SelectState.Pressed => PressedColor, SelectState.Disabled => DisabledColor, _ => NormalColor };
                break;
            case Transition.Scale:
                if (!_scaled || Xform.LocalScale != _written) { _baseScale = Xform.LocalScale; _scaled = true; }
                float k = s switch { SelectState.Highlighted => HighlightedScale, SelectState.Pressed => PressedScale, SelectState.Disabled => DisabledScale, _ => NormalScale };
                Xform.LocalScale = _written = new Vector3(_baseScale.X * k, _baseScale.Y * k, _baseScale.Z);
                break;
        }
    }

    public virtual void PointerEnter(PointerData d) { _hover = true; Apply(); }
    public virtual void PointerExit(PointerData d) { _hover = false; Apply(); }
    public virtual void PointerDown(PointerData d) { if (d.Button != 0) return; _down = true; Apply(); }
    public virtual void PointerUp(PointerData d) { if (d.Button != 0) return; _down = false; Apply(); }
}
