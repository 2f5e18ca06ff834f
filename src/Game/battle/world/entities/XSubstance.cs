namespace Game.Battle.World;

/// <summary>A breakable object (a supply box); its end is reported to the spawn system.</summary>
public class XSubstance : XEntity
{
    public override bool Initilize()
    {
        _eEntityType |= XEnitityType.Substance;
        return base.Initilize();
    }

    public override void OnDestroy()
    {
        content?.XSpawnSystem?.OnSubstanceDeath(this, PresentID, _attr?.SpawnId ?? 0);
        base.OnDestroy();
    }
}
