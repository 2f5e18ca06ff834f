using System.Numerics;
using Game.Battle.World;

namespace Game.Battle.Systems;

/// <summary>
/// Spawn geometry: where queued monsters go around the hero, where a boss is born, clamping into a
/// bounded map, and moving monsters that wandered far out of sight back to just beyond the view.
/// Every random draw comes from the battle generator in the order written here, since they share
/// one sequence.
/// </summary>
public partial class XSpawnSystem
{
    /// <summary>The square of the largest MaxDistance among the battle's timetable rows.</summary>
    public float maxDistance;
    /// <summary>The battle's factors (the spawn information's percents / 100).</summary>
    public float atkPercent = 1;
    public float hpPercent = 1;
    public float defPercent = 1;

    XCameraEx Cam => content.XSceneSystem.gameCamera;
    Func<Vector3, Vector3>? _confine;
    internal Func<Vector3, Vector3> Confine => _confine ??= GetConfinePos;

    XBattleRandom Rnd => content.Random;

    Vector3 HeroPos => content.XEntitySystem.Player?.EngineObject?.Position ?? Vector3.Zero;

    static float Rad(float degrees) => degrees * MathF.PI / 180f;

    /// <summary>The position clamped into the map's bounds; an axis at -1 is unbounded.</summary>
    public Vector3 GetConfinePos(Vector3 pos)
    {
        float maxX = Cam.MaxX, maxY = Cam.MaxY;
        if (maxX != -1)
        {
            if (pos.X > maxX) pos.X = maxX;
            else if (pos.X < -maxX) pos.X = -maxX;
        }
        if (maxY != -1)
        {
            if (pos.Y > maxY) pos.Y = maxY;
            else if (pos.Y < -maxY) pos.Y = -maxY;
        }
        return pos;
    }

    /// <summary>Halfway from the hero to the top-right corner of the view, clamped.</summary>
    public Vector3 GrtPosTypeRightTop() => GetConfinePos(HeroPos + new Vector3(Cam.SizeX * 0.5f, Cam.SizeY * 0.5f, 0));

    /// <summary>One random point of the spawn ellipse around the hero, scaled by the distance factor.</summary>
    public Vector3 GetPosTypeEllips(float distance)
    {
        var hero = HeroPos;
        float a = Rnd.Range(0f, 360f);
        float x = hero.X + MathF.Cos(Rad(a)) * Cam.SizeX * distance + Rnd.Range(-0.2f, 0.2f);
        float y = hero.Y + MathF.Sin(Rad(a)) * Cam.SizeY * distance + Rnd.Range(-0.2f, 0.2f);
        return GetConfinePos(new Vector3(x, y, hero.Z));
    }

    /// <summary>All count monsters on one point up and right of the centre; no scatter, no clamp.</summary>
    public List<XEntity> SpawnPosTypeRightTop(Vector3 center, SpawnData data, int count, bool autoAdd)
    {
        var list = new List<XEntity>();
        var at = new Vector3(center.X + Cam.SizeX * 0.5f, center.Y + Cam.SizeY * 0.5f, center.Z);
        for (int i = 0; i < count; i++) Place(list, data, at, autoAdd);
        return list;
    }

    /// <summary>Monsters alternately above and below the centre, each at a random x within half the scaled view width.</summary>
    public List<XEntity> SpawnPosTypeUpDown(Vector3 center, SpawnData data, int count, bool random)
    {
        var list = new List<XEntity>();
        if (count <= 0) return list;
        float half = Cam.SizeX * data.distance * 0.5f;
        for (int j = 0; j < count; j++)
        {
            float x = center.X + Rnd.Range(-half, half);
            float dy = Cam.SizeY * data.distance;
            float y = j % 2 == 0 ? center.Y + dy : center.Y - dy;
            if (random)
            {
                x += Rnd.Range(-0.2f, 0.2f);
                y += Rnd.Range(-0.2f, 0.2f);
            }
            Place(list, data, GetConfinePos(new Vector3(x, y, center.Z)), true);
        }
        return list;
    }

    /// <summary>An even ring on the distance-scaled view ellipse from a random start angle.</summary>
    public List<XEntity> SpawnPosTypeEllipse(Vector3 center, SpawnData data, int count, bool random)
    {
        var list = new List<XEntity>();
        float start = Rnd.Range(-180f, 180f);
        if (count <= 0) return list;
        float step = 360f / count;
        int placed = 0;
        for (float a = start; a < start + 360f && placed < count; a += step, placed++)
        {
            float x = center.X + Cam.SizeX * data.distance * MathF.Cos(Rad(a));
            float y = center.Y + Cam.SizeY * data.distance * MathF.Sin(Rad(a));
            if (random)
            {
                x += Rnd.Range(-0.2f, 0.2f);
                y += Rnd.Range(-0.2f, 0.2f);
            }
            Place(list, data, GetConfinePos(new Vector3(x, y, center.Z)), true);
        }
        return list;
    }

    /// <summary>Count monsters at one given point.</summary>
    public List<XEntity> SpawnPosTypePos(Vector3 pos, SpawnData data, int count, bool autoAdd)
    {
        var list = new List<XEntity>();
        for (int i = 0; i < count; i++) Place(list, data, pos, autoAdd);
        return list;
    }

    void Place(List<XEntity> list, SpawnData data, Vector3 at, bool autoAdd)
    {
        var e = content.XEntitySystem.CreateEntity(data.monsterId, data.tb?.ID ?? 0,
            data.atkPercent * atkPercent, data.hpPercent * hpPercent, data.defPercent * defPercent,
            at, Quaternion.Identity, autoAdd, (int)XFightGroupType.FightEnemy);
        if (e == null) return;
        e.SqrDistance = Cam.SqrDistance;
        list.Add(e);
    }

    /// <summary>
    /// Moves a monster that is far beyond both the timetable's reach and the camera's relocation
    /// distance, and not on screen, back to just beyond the edge of the view, at once, to the point drawn.
    /// </summary>
    public virtual void CheckPosition(XEntity entity)
    {
        if (entity.IsPlayer || entity.IsWall || entity is XSubstance || entity is XParts || entity is XBoss) return;
        var cam = Cam;
        // Without a sized camera there is no view to bring monsters back to.
        if (cam.scale <= 0) return;
        // The distance first: it is at hand, while whether the body was seen takes its renderer.
        if (entity.SqrDistance <= maxDistance || entity.SqrDistance <= cam.SqrDistance) return;
        if (entity.IsBecameVisible) return;
        var hero = HeroPos;
        float x, y;
        if (cam.MaxX > 0 && cam.MaxY <= 0)
        {
            x = hero.X + Rnd.Range(-cam.MaxX, cam.MaxX);
            y = Rnd.NextFloat() >= 0.5f ? hero.Y + cam.SizeY : hero.Y - cam.SizeY;
        }
        else
        {
            float a = Rnd.Range(-180f, 180f);
            x = hero.X + MathF.Cos(Rad(a)) * cam.SizeDisX;
            y = hero.Y + MathF.Sin(Rad(a)) * cam.SizeDisY;
        }
        entity.CorrectMe(GetConfinePos(new Vector3(x, y, hero.Z)));
    }
}
