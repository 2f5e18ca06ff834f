/*
 * Keeps one countdown for bosses and one for other targets, lowers the matching one on each
 * reported touch, and destroys the host when it runs out.
 */
using Game.Battle.World;
using XFramework;

namespace Game.Battle.Skills;

/// <summary>Ends the entity after touching a number of bosses, or of other targets (walls included); -1 = no limit.</summary>
public class XHitTypeDestroyComponent : XAbilityComponent
{
    public int bossCount;
    public int enemyCount;

    public override void Initilize(XFirerData owner, XAbilityEntity entity, XAbilityEffectData? initData)
    {
        base.Initilize(owner, entity, initData);
        var d = (XHitTypeDestroyEffectData)initData!;
        bossCount = d.BossCount;
        enemyCount = d.EnemyCount;
    }

    public override void OnHitResultbRoadcast(XEntity target)
    {
        // With bossCount at -1 a boss is not stopped here but goes on to the enemyCount check.
        if (target is XBoss && bossCount != -1)
        {
            bossCount -= 1;
            if (bossCount <= 0) DestroyHost();
            return;
        }
        if (enemyCount == -1) return;
        // The decrement precedes the test, so 3 ends the host on the third touch, while 0 and 1
        // both end it on the first.
        enemyCount -= 1;
        if (enemyCount <= 0) DestroyHost();
    }

    public override void OnRecycle() => XCommonObjectPool<XHitTypeDestroyComponent>.Release(this);
}
