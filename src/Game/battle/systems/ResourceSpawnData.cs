using XFramework.Utility;
using XTsv;

namespace Game.Battle.Systems;

/// <summary>One resource-box row of the battle: active from its start until the next row starts, rolling every interval.</summary>
public class ResourceSpawnData
{
    public ResourceSpawnTable tb = null!;
    public XSpawnSystem spawnSystem = null!;
    /// <summary>Seconds until the row becomes active.</summary>
    public float countDown;
    public float refreshCd;
    public float refreshCdMax;
    /// <summary>Seconds until the next row starts (absolute, like <see cref="countDown"/>); -1 for the last row.</summary>
    public float duration;

    public ResourceSpawnData(ResourceSpawnTable tb, XSpawnSystem system, ResourceSpawnTable? next)
    {
        this.tb = tb;
        spawnSystem = system;
        countDown = tb.StartTime / 1000f;
        refreshCd = 0;
        refreshCdMax = tb.Interval / 1000f;
        duration = next == null ? -1 : next.StartTime / 1000f;
    }

    /// <summary>Advances the row; true when it is over.</summary>
    public bool Update(float d)
    {
        if (duration != -1)
        {
            duration -= d;
            if (duration <= 0) return true;
        }
        if (countDown > 0) countDown -= d;
        if (countDown <= 0)
        {
            refreshCd -= d;
            if (refreshCd <= 0) Trigger();
        }
        return false;
    }

    /// <summary>Rolls <c>Count</c> times against the row's chance plus the map's bonus.</summary>
    public void Trigger()
    {
        refreshCd = refreshCdMax;
        var d = tb.Distance ?? [];
        float min = d.Length > 0 ? d[0] : 0, max = d.Length > 1 ? d[1] : float.MaxValue;
        for (int i = 0; i < tb.Count; i++)
        {
            float r = SharedRandom.Range(0f, 10000f);
            if (r <= tb.Prob + spawnSystem.ResourceSpawnProbAddition) spawnSystem.SpawnBox(tb.ItemId, 1, min, max);
        }
    }
}
