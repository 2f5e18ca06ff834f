namespace XFramework;

/// <summary>How assets are loaded: from the authoring folders, from local packs, or from downloaded packs.</summary>
public enum AssetLoadType
{
    Development = 0,
    Local = 1,
    Remote = 2,
}
