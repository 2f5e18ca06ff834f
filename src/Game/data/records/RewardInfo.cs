/// <summary>One granted item: item id, count and the server's goods or equipment id (0 when none).</summary>
public class RewardInfo
{
    public int id;
    public int num;
    public int gId;
    /// <summary>
    /// The record's sign-in count from which the server's totals hold this grant (0 while not known): a sign-in
    /// after the server granted it brings it with the totals, so from then on a pop-up shows it without crediting it.
    /// </summary>
    public int heldFrom;

    public RewardInfo(int _id, int _num, int _gId)
    {
        id = _id;
        num = _num;
        gId = _gId;
    }

    public override string ToString() => $"RewardInfo({id} x{num}, g{gId})";
}
