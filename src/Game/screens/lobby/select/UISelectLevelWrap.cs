using Platform;

namespace XFramework;

/// <summary>The chapter selection's widgets: the header copy, the paged chapter list and the chosen chapter's texts.</summary>
public class UISelectLevelWrap : UIBehaviourWrap
{
    public UiImage? imgExp;
    public UiText? txtLv;
    public UiButton? btnVit;
    public UiText? txtVit;
    [UIChild(Optional = true)] public UiText? txtVitCD;
    public UiButton? btnDiamond;
    public UiText? txtDiamond;
    public UiButton? btnCoin;
    public UiText? txtCoin;
    public UiRect? transTop;
    public UiText? txtTitle;
    public UiRect? transContent;
    public UiRect? transBot;
    public UiText? txtIntroduce;
    public UiButton? btnSelect;
    public UiText? txtUnlock;
    public UiButton? btnClose;
    public PageView? pageView;
    /// <summary>Arrows beside the list for a mouse.</summary>
    [UIChild(Optional = true)] public UiButton? btnPrev;
    [UIChild(Optional = true)] public UiButton? btnNext;
    /// <summary>The chapter page's look in the layout (the pages themselves come from the page layout).</summary>
    [UIChild(Optional = true)] public UiImage? obj;
}
