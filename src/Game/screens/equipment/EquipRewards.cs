namespace XFramework;

/// <summary>
/// Hands what the equipment screens give back to the player: coins as a pending gain the lobby
/// counts in, blueprints to their part. Materials are credited by the screen itself, so they are
/// only listed here.
/// </summary>
public static class EquipRewards
{
    /// <summary>Grants the entries from <paramref name="first"/> on; the others were credited by the caller.</summary>
    public static void Grant(IReadOnlyList<RewardInfo> list, int first = 0)
    {
        var rec = XFacade.XDocuments?.XPlayDoc?.data;
        if (rec == null) return;
        for (int i = first; i < list.Count; i++)
        {
            var r = list[i];
            if (r.num <= 0) continue;
            if (r.id == DowngradeRules.Coin) rec.AddExpend(ExpendType.COIN, r.num);
            else if (r.id is >= 701 and <= 706) rec.drawList[r.id - 701].num += r.num;
            XDebug.Log("EquipRewards: ", r.ToString());
        }
        rec.Save();
    }
}
