/// <summary>One granted item: item id, count and the server's goods or equipment id (0 when none).</summary>
public class RewardInfo
{
    public int id;
    public int num;
    public int gId;

    public RewardInfo(int _id, int _num, int _gId)
    {
        id = _id;
        num = _num;
        gId = _gId;
    }

    public override string ToString() => $"RewardInfo({id} x{num}, g{gId})";
}
