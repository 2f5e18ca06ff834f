using System.Globalization;
using System.Numerics;
using Game.Battle.Systems;

namespace Game.Battle.World;

/// <summary>An empty placeholder: an engine object with no attributes and no components.</summary>
public class XEmpty : XEntity
{
    public bool Initilize(XGameObject o)
    {
        _eEntityType |= XEnitityType.Empty;
        _xobject = o;
        o.Name = ID.ToString(CultureInfo.InvariantCulture);
        o.Position = Vector3.Zero;
        o.Rotation = Quaternion.Identity;
        return true;
    }
}
