using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Utility;

namespace Game.Battle.Systems;

/// <summary>Resource boxes: timed rows roll for breakable boxes on the scene's drop points; a broken box drops its package.</summary>
public partial class XSpawnSystem
{
    /// <summary>Boxes tracked at once before the first off-screen one is forgotten.</summary>
    public const int MAX_BOX_COUNT = 20;

    public readonly List<ResourceSpawnData> resourceSpawnList = new();
    public readonly List<XSpawnPoint> spawnPointList = new();
    /// <summary>Drop-point id -> the box tracked there, in tracking order.</summary>
    public readonly OrderedDictionary<int, XEntity> boxEntityList = new();
    /// <summary>Per 10000, added to every box roll (a trial's map effect).</summary>
    public int ResourceSpawnProbAddition;

    void BuildResourceRows()
    {
        resourceSpawnList.Clear();
        boxEntityList.Clear();
        ResourceSpawnProbAddition = 0;
        var rows = XFacade.XDocuments?.ResourceSpawnTsv?.Data.Values
            .Where(r => r.Key == spawnTbInfo.ResourceSpawnId)
            .OrderBy(r => r.StartTime)
            .ToList();
        if (rows == null) return;
        for (int i = 0; i < rows.Count; i++)
            resourceSpawnList.Add(new ResourceSpawnData(rows[i], this, i + 1 < rows.Count ? rows[i + 1] : null));
    }

    /// <summary>The drop points under the scene's map object, numbered in order.</summary>
    void CollectBoxPoints()
    {
        spawnPointList.Clear();
        var map = Scenes.FindByName(XSceneSystem.MapBoxName);
        if (map == null) return;
        var all = new List<XSpawnPoint>();
        map.FindAllInTree(all, true);
        foreach (var p in all)
        {
            if (p.type != SpawnType.Drop) continue;
            p.id = spawnPointList.Count;
            spawnPointList.Add(p);
        }
    }

    /// <summary>Box rows from the last to the first, on the battle clock.</summary>
    public void ResourceSpawnUpdate(float deltaTime)
    {
        for (int i = resourceSpawnList.Count - 1; i >= 0; i--)
        {
            if (i >= resourceSpawnList.Count) continue;
            if (resourceSpawnList[i].Update(deltaTime)) resourceSpawnList.RemoveAt(i);
        }
    }

    /// <summary>Places up to <paramref name="count"/> boxes of the item on free drop points within the distance band around the hero.</summary>
    public void SpawnBox(int itemId, int count, float min, float max)
    {
        if (boxEntityList.Count > MAX_BOX_COUNT - 1)
        {
            foreach (var (point, box) in boxEntityList)
            {
                if (box.IsBecameVisible) continue;
                // Forgotten, not destroyed: the box stays breakable, and its point counts as taken while it stands.
                boxEntityList.Remove(point);
                forgottenBoxes.Add(box);
                break;
            }
        }
        var item = XFacade.XDocuments?.ItemTsv?[itemId];
        if (item == null) return;
        var hero = Hero?.EngineObject?.Position ?? Vector3.Zero;
        var candidates = new List<XSpawnPoint>();
        foreach (var p in spawnPointList)
        {
            if (!p.Obj.IsAlive) continue;
            float dist = Vector3.Distance(p.Xform.Position, hero);
            if (dist >= min && dist <= max) candidates.Add(p);
        }
        int placed = 0;
        while (placed < count && candidates.Count > 0)
        {
            int pick = SharedRandom.Range(0, candidates.Count);
            var point = candidates[pick];
            candidates.RemoveAt(pick);
            var at = point.Xform.Position;
            if (boxEntityList.TryGetValue(point.id, out var old))
            {
                if (StandsOn(old, at)) continue;
                boxEntityList.Remove(point.id);
                content.XEntitySystem.DestroyEntity(old);
            }
            if (IsTakenByForgotten(at)) continue;
            var box = content.XEntitySystem.CreateEntity(BOX_ENTITY_ID, item.Extend, 0, 0, 0, at, Quaternion.Identity, true, (int)XFightGroupType.FightEnemy);
            if (box == null) continue;
            boxEntityList[point.id] = box;
            placed++;
        }
    }

    /// <summary>Boxes that left the tracking map while still standing.</summary>
    readonly List<XEntity> forgottenBoxes = new();

    static bool StandsOn(XEntity box, Vector3 at) =>
        XEntity.ValideEntity(box) && box.EngineObject != null && Vector3.DistanceSquared(box.EngineObject.Position, at) < 9.9999994e-11f;

    bool IsTakenByForgotten(Vector3 at)
    {
        for (int i = forgottenBoxes.Count - 1; i >= 0; i--)
        {
            var b = forgottenBoxes[i];
            if (!XEntity.ValideEntity(b)) forgottenBoxes.RemoveAt(i);
            else if (StandsOn(b, at)) return true;
        }
        return false;
    }

    /// <summary>A broken box drops its package where it stood.</summary>
    public virtual void OnSubstanceDeath(XEntity entity, int id, int spawnId)
    {
        if (id != BOX_ENTITY_ID) return;
        var at = entity.EngineObject?.Position ?? Vector3.Zero;
        content.XDropSystem?.OnDropByDropPackageId(spawnId, at);
    }

    /// <summary>A removed entity that was tracked as a box leaves the map.</summary>
    public void OnRevemoEntityListener(XEntity xEntity, bool isQueue)
    {
        forgottenBoxes.Remove(xEntity);
        foreach (var (point, box) in boxEntityList)
        {
            if (box != xEntity) continue;
            boxEntityList.Remove(point);
            return;
        }
    }
}
