namespace Game.Battle.Systems;

/// <summary>
/// The engine object that shows a battle entity. A model loads asynchronously; operations that need
/// it wait in the command queue until <see cref="IsLoaded"/>. A body reused for another entity gets a
/// new <see cref="objID"/>, which drops the commands made for its previous use.
/// </summary>
public class XGameObject
{
    /// <summary>Id given at creation; -1 in a fresh object.</summary>
    public int objID = -1;
    /// <summary>Path of the model as given by the creator.</summary>
    public string m_Location = "";
    /// <summary>1 once the model has loaded.</summary>
    public int m_LoadStatus;

    public bool IsLoaded => m_LoadStatus == 1;

    public string Location => m_Location;
}
