using XFramework.Utility;

namespace XFramework;

/// <summary>
/// Base of the battle event arguments. Derived types reset their own fields in
/// <see cref="Recycle"/> and hand themselves back to their <see cref="XEventPool{T}"/>.
/// </summary>
public partial class XEventArgs
{
    public XEventDefine eDefine;
    /// <summary>When set the bus leaves recycling to the sender.</summary>
    public bool ManualRecycle;
    public XEventDispatcher? Firer;
    public long Token;
    /// <summary>Deliver even when the firer is already deprecated.</summary>
    public bool DepracatedPass;

    public XEventArgs()
    {
        Token = XTokenBuild.UniqueToken;
        ManualRecycle = false;
    }

    public XEventDefine ArgsDefine => eDefine;

    /// <summary>Clears the addressee and the token; the base keeps the object out of any pool.</summary>
    public virtual void Recycle()
    {
        Firer = null;
        Token = 0;
        DepracatedPass = false;
    }
}
