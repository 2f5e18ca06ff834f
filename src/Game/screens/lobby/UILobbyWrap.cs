using Platform;

namespace XFramework;

/// <summary>
/// The lobby hub's widgets: the header counters with the offline mark, the five bottom buttons with their red dots, the
/// play hint and the horizontal page view that holds the five pages.
/// </summary>
public class UILobbyWrap : UIBehaviourWrap
{
    public UiImage? imgExp;
    public UiText? txtLv;
    public SceneObject? objEvolve;
    /// <summary>The mark in the header while the game server cannot be reached.</summary>
    public SceneObject? objOffline;
    public UiText? txtDna;
    public UiButton? btnVit;
    public UiText? txtVit;
    public UiText? txtVitCD;
    public UiRect? transVit;
    public UiButton? btnDiamond;
    public UiText? txtDiamond;
    public UiButton? btnCoin;
    public UiText? txtCoin;
    public UiButton? btn1;
    public SceneObject? tag1;
    public UiButton? btn2;
    public SceneObject? tag2;
    public UiButton? btn5;
    public UiButton? btn3;
    public SceneObject? tag3;
    public UiButton? btn4;
    public SceneObject? tag4;
    public SceneObject? playGuide;
    /// <summary>The page view that slides the pages and turns drags, the wheel and the keys into page changes.</summary>
    public LobbyPager? pager;
    public int exp;
    public int maxExp;
}
