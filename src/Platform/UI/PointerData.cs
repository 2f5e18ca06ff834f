using System.Numerics;

namespace Platform;

/// <summary>
/// Kinds of UI events; the numbers are those the game's layouts and listeners use
/// (pointer down 2, up 3, click 4, drag 5, end drag 14).
/// </summary>
public enum PointerKind
{
    PointerEnter = 0, PointerExit = 1, PointerDown = 2, PointerUp = 3, PointerClick = 4, Drag = 5, Drop = 6, Scroll = 7,
    UpdateSelected = 8, Select = 9, Deselect = 10, Move = 11, InitializePotentialDrag = 12, BeginDrag = 13, EndDrag = 14,
    Submit = 15, Cancel = 16,
}

/// <summary>One graphic under a screen point.</summary>
public readonly record struct UiHit(UiGraphic Graphic, UiCanvas Canvas, int Order, Vector2 ScreenPosition)
{
    public SceneObject Obj => Graphic.Obj;
}

/// <summary>The state of the pointer as UI handlers see it (virtual-screen pixels, origin bottom-left).</summary>
public sealed class PointerData
{
    public Vector2 Position;
    public Vector2 Delta;
    public Vector2 PressPosition;
    /// <summary>Wheel turn of this frame; positive y is turned up (away from the user).</summary>
    public Vector2 ScrollDelta;
    public int Button;
    /// <summary>Presses in a row on the same object, each within <see cref="UiInput.MultiClickTime"/> of the last.</summary>
    public int ClickCount;
    public float ClickTime;
    public bool Dragging;
    public bool EligibleForClick;
    public bool UseDragThreshold = true;
    /// <summary>The object that took the press (its down or click handler).</summary>
    public SceneObject? PointerPress;
    /// <summary>The object hit at the press.</summary>
    public SceneObject? RawPointerPress;
    public SceneObject? PointerDrag;
    public SceneObject? PointerEnter;
    /// <summary>The topmost hit under the pointer now.</summary>
    public UiHit? Current;
    public UiHit? PressHit;
    public readonly List<SceneObject> Hovered = new();
    public bool Used;
    public void Use() => Used = true;

    public SceneObject? CurrentObject => Current?.Obj;

    public override string ToString() => $"Pointer({Position}, press={PointerPress?.Name}, drag={PointerDrag?.Name}, clicks={ClickCount})";
}

public interface IPointerEnter { void PointerEnter(PointerData d); }
public interface IPointerExit { void PointerExit(PointerData d); }
public interface IPointerDown { void PointerDown(PointerData d); }
public interface IPointerUp { void PointerUp(PointerData d); }
public interface IPointerClick { void PointerClick(PointerData d); }
public interface IInitializePotentialDrag { void InitializePotentialDrag(PointerData d); }
public interface IBeginDrag { void BeginDrag(PointerData d); }
public interface IDrag { void Drag(PointerData d); }
public interface IEndDrag { void EndDrag(PointerData d); }
public interface IDrop { void Drop(PointerData d); }
public interface IPointerScroll { void PointerScroll(PointerData d); }
public interface IPointerMove { void PointerMove(PointerData d); }
public interface ISelectHandler { void Select(PointerData d); }
public interface IDeselectHandler { void Deselect(PointerData d); }
