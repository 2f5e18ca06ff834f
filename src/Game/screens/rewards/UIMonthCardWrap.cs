/*
 * Holds the widget references of both month cards, the top bar and the item bubble. Card and Icon
 * turn a card number, and for Icon a slot, into the matching fields, so one piece of calling code
 * can fill either card. Both read the fields at the moment of the call and return whatever is
 * there, nulls included. Neither checks its arguments: a card number other than 1 selects card 2,
 * and a slot other than 0 selects slot 1.
 */
using Platform;

namespace XFramework;

/// <summary>The month card view's widgets: both cards, the top bar and the item bubble.</summary>
public class UIMonthCardWrap : UIBehaviourWrap
{
    public UiText? txtCountDown1, txtCountDown2;
    public UiText? txtUnpurchased1, txtUnpurchased2;
    public UiText? txtTotalDay1, txtTotalDay2;
    /// <summary>
    /// Card returns txtRewards3_2 as card 2's stamina text, despite its leading 3; card 1 has no
    /// such text and gets null there.
    /// </summary>
    public UiText? txtRewards1_0, txtRewards2_0, txtRewards1_1, txtRewards2_1, txtRewards3_2;
    /// <summary>
    /// Named by card, then slot: Icon(2, 0) returns btntRewardsItem2_0 with the image and count of
    /// the same suffix.
    /// </summary>
    public UiButton? btntRewardsItem1_0, btntRewardsItem1_1, btntRewardsItem2_0, btntRewardsItem2_1;
    public UiImage? imgRewardsItem1_0, imgRewardsItem1_1, imgRewardsItem2_0, imgRewardsItem2_1;
    public UiText? txtRewardsCount1_0, txtRewardsCount1_1, txtRewardsCount2_0, txtRewardsCount2_1;
    public UiButton? btnClaim1, btnClaim2;
    public UiText? txtClaim1, txtClaim2;
    public UiButton? btnClaimed1, btnClaimed2;
    public UiText? txtClaimed1, txtClaimed2;
    public UiImage? imgExp;
    public UiText? txtLv;
    public UiButton? btnVit;
    public UiText? txtVit;
    public UiButton? btnDiamond;
    public UiText? txtDiamond;
    public UiButton? btnCoin;
    public UiText? txtCoin;
    public UiButton? btnClose;
    public UiButton? btnMask;
    public UiImage? imgBubble;
    public UiText? txtInfoTitle;
    public UiText? txtInfoDetails;

    /// <summary>The widgets of card n (1 or 2).</summary>
    public (UiText? countDown, UiText? unpurchased, UiText? totalDay, UiText? patrol, UiText? quick, UiText? stamina,
        UiButton? claim, UiText? claimLabel, UiButton? claimed, UiText? claimedLabel) Card(int n) => n == 1
        ? (txtCountDown1, txtUnpurchased1, txtTotalDay1, txtRewards1_0, txtRewards1_1, null, btnClaim1, txtClaim1, btnClaimed1, txtClaimed1)
        : (txtCountDown2, txtUnpurchased2, txtTotalDay2, txtRewards2_0, txtRewards2_1, txtRewards3_2, btnClaim2, txtClaim2, btnClaimed2, txtClaimed2);

    /// <summary>Reward icon <paramref name="slot"/> (0 on purchase, 1 every day) of card n: its tappable object, image and count.</summary>
    public (UiButton? button, UiImage? image, UiText? count) Icon(int n, int slot) => (n, slot) switch
    {
        (1, 0) => (btntRewardsItem1_0, imgRewardsItem1_0, txtRewardsCount1_0),
        (1, _) => (btntRewardsItem1_1, imgRewardsItem1_1, txtRewardsCount1_1),
        (_, 0) => (btntRewardsItem2_0, imgRewardsItem2_0, txtRewardsCount2_0),
        _ => (btntRewardsItem2_1, imgRewardsItem2_1, txtRewardsCount2_1),
    };
}
