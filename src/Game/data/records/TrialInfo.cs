/// <summary>One trial level: per difficulty 0 not passed, 1 passed and unclaimed, 2 claimed.</summary>
public class TrialInfo
{
    public int lv;
    public int difficulty1;
    public int difficulty2;
    public int difficulty3;

    public TrialInfo() { }
    public TrialInfo(int _lv) { lv = _lv; }
}
