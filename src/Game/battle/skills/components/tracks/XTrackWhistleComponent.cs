using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Utility;

namespace Game.Battle.Skills;

/// <summary>
/// The whistle arrow: flies straight at a point under a visible enemy (a snapshot), and there picks the next point and
/// spins in 45-degree steps (at most one every 0.03 s) at a slower speed, first through its compulsory turning (one
/// step, or nine when the draw asks for a full turn), then until it faces within 45 degrees of the new point, for at
/// most 1 s; then it homes again. With no enemy on screen it wanders round its firer (round itself once the firer is gone).
/// </summary>
public class XTrackWhistleComponent : XTrackComponent
{
    public int fightGroup;
    /// <summary>0 = homing, above 0 = circling.</summary>
    public int count;
    public float rotateRngle = 45;
    public float maxRotateRngle;
    public float changeInterval;
    public float changeMaxInterval = 0.03f;
    public float resetTargetTime;
    public float resetTargetTimeMax = 1;
    public float angleSpeed = 30;
    public Vector3 targetV3;
    public XEntity? Owner;

    readonly List<XEntity> _candidates = new();

    public override void OnAttachToHost(XAbilityEntity entity)
    {
        base.OnAttachToHost(entity);
        fightGroup = entity.Owner.FightGroup;
        Owner = Firer;
        resetTargetTimeMax = 1;
        angleSpeed = 30;
        changeMaxInterval = 0.03f;
        rotateRngle = 45;
        count = 0;
        changeInterval = 0;
        GetTargetEntity();
    }

    public void GetTargetEntity()
    {
        int r = SharedRandom.Range(0, 2);
        resetTargetTime = resetTargetTimeMax;
        maxRotateRngle = r == 1 ? 360 : 0;
        _candidates.Clear();
        var opponents = Content?.XEntitySystem?.GetOpponent(fightGroup);
        if (opponents != null)
            foreach (var e in opponents)
                if (e.EngineObject != null && (e.Ator == null || e.Ator.IsBecameVisible())) _candidates.Add(e);
        if (_candidates.Count == 0)
        {
            var centre = XEntity.ValideEntity(Owner) ? XAbilityLookup.Pos(Owner!) : Position;
            float x = SharedRandom.Range(-2f, 2f);
            float y = SharedRandom.Range(-2f, 2f);
            targetV3 = centre + new Vector3(x, y, 0);
        }
        else targetV3 = XAbilityLookup.Pos(_candidates[SharedRandom.Range(0, _candidates.Count)]);
        _candidates.Clear();
    }

    public override void OnUpdate(double elapsed, float deltaTime, float unscaledDeltaTime)
    {
        float step;
        if (count <= 0)
        {
            Rotation = XVector2D.AngleToQuaternion(targetV3 - Position);
            step = speed * deltaTime;
        }
        else
        {
            var up = Up;
            var to = targetV3 - Position;
            float g = MathX.Angle(new Vector2(up.X, up.Y), new Vector2(to.X, to.Y));
            if (maxRotateRngle >= 0 || g >= rotateRngle)
            {
                if (changeInterval <= 0)
                {
                    maxRotateRngle -= rotateRngle;
                    RotateZ(rotateRngle);
                    changeInterval = changeMaxInterval;
                }
            }
            else count = 0;
            changeInterval -= deltaTime;
            resetTargetTime -= deltaTime;
            if (resetTargetTime <= 0)
            {
                count = 0;
                resetTargetTime = resetTargetTimeMax;
            }
            step = angleSpeed * deltaTime;
        }
        Position += Up * step;
        if (Vector3.DistanceSquared(Position, targetV3) < step * step)
        {
            count += 1;
            GetTargetEntity();
        }
    }

    public override void UnInitilize()
    {
        base.UnInitilize();
        Owner = null;
        _candidates.Clear();
    }

    public override void OnRecycle() => XCommonObjectPool<XTrackWhistleComponent>.Release(this);
}
