using Game.Battle.World;
using XFramework;

namespace Game.Battle.Systems;

/// <summary>Drops and their pickup.</summary>
public class XDropSystem : ISystem, IUpdate, ILogicFrame
{
    /// <summary>The run's drop settings, filled by the battle context.</summary>
    public DropInfoData dropInfoData = new();
    /// <summary>Item ids picked up in this battle, one entry per pickup.</summary>
    public List<int> DropItemsBag = new();

    /// <summary>Monsters still drop loot; cleared when the timetable has run out.</summary>
    public bool IsDrop = true;

    /// <summary>Coins picked up in this battle.</summary>
    public int TotalCoin { get; set; }

    public override void OnEnter()
    {
        base.OnEnter();
        TotalCoin = 0;
        DropItemsBag = new List<int>();
    }

    /// <summary>Picks up every coin and item still on the field and lands every drop flying to the hero.</summary>
    public virtual void CollectItem() { }

    /// <summary>Scatters the loot of a drop package at the position (a broken box).</summary>
    public virtual void OnDropByDropPackageId(int dropPackageId, System.Numerics.Vector3 position) { }

    /// <summary>Applies a pickup of the given kind.</summary>
    public virtual void OnPickup(int value, XDropType type, bool broadcast, int itemId) { }

    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) { }

    public virtual void LogicUpdate(float deltaTime, float unscaledDeltaTime) { }
}
