using Platform;

namespace XFramework;

/// <summary>The lobby's widgets (the header counters; the pages fill in the rest).</summary>
public class UILobbyWrap : UIBehaviourWrap
{
    [UIChild(Optional = true)] public UiText? txtLv;
    [UIChild(Optional = true)] public UiText? txtCoin;
    [UIChild(Optional = true)] public UiText? txtDiamond;
    [UIChild(Optional = true)] public UiText? txtVit;
}
