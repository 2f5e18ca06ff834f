using System.Numerics;

namespace Game.Battle.World;

/// <summary>The stick state the battle view writes and the hero's action generator reads.</summary>
public class XInputSystem : ISystem
{
    protected bool bFreeze;
    protected bool bFeeding;

    /// <summary>The stick direction as the battle screen reports it.</summary>
    public Vector3 Direction { get; set; }

    /// <summary>Pointer down on the stick.</summary>
    public void Submit() => bFeeding = true;

    /// <summary>Pointer up.</summary>
    public void Cancel() => bFeeding = false;

    public bool Freezed
    {
        get => bFreeze;
        set => bFreeze = value;
    }

    public bool Feeding => bFeeding && !bFreeze;

    public void OnEnterScene()
    {
        bFreeze = false;
        bFeeding = false;
    }
}
