/// <summary>Blueprints of one equipment part (items 701 to 706).</summary>
public class DrawingInfo
{
    public int num;
    public int cfId;

    public DrawingInfo() { }
    public DrawingInfo(int _id) { cfId = _id; }
    public DrawingInfo(int _id, int _num) { cfId = _id; num = _num; }
}
