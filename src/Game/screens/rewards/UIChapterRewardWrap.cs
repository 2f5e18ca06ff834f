/*
 * Holds the chapter reward view's widget references and no logic: level and currency counters, the
 * 5min, 10min and pass blocks, two reward cells, a hint and the claim and close buttons; each
 * field is nullable, so callers check before use.
 */
using Platform;

namespace XFramework;

/// <summary>The chapter reward view's widgets.</summary>
public class UIChapterRewardWrap : UIBehaviourWrap
{
    public UiImage? imgExp;
    public UiText? txtLv;
    public UiButton? btnVit;
    public UiText? txtVit;
    public UiButton? btnDiamond;
    public UiText? txtDiamond;
    public UiButton? btnCoin;
    public UiText? txtCoin;
    public UiText? txtPassLv;
    public UiRect? trans5min;
    public UiText? txt5MinTime;
    public UiText? txt5Min;
    public UiRect? trans10min;
    public UiText? txt10MinTime;
    public UiText? txt10Min;
    public UiRect? transPass;
    public UiText? txtPass;
    public Reward? objReward_0;
    public Reward? objReward_1;
    public UiText? txtHint;
    public UiButton? btnClaim;
    public UiButton? btnClose;
}
