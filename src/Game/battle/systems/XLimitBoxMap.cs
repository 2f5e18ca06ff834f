namespace Game.Battle.Systems;

/// <summary>A bounded map without tiles: the camera rig follows the target inside its confiner; zooms are capped.</summary>
public class XLimitBoxMap : XRigMap
{
}
