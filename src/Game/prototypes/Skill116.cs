using System.Numerics;
using Platform;

namespace Game.Prototypes;

/// <summary>A projectile that flies straight ahead, slows at a fixed rate to a floor speed and can pause itself once when its speed runs out.</summary>
public sealed class Skill116 : Comp, IFrame
{
    public float startSpeed = 10;
    /// <summary>Speed lost per second.</summary>
    public float feebleSpeed = 1;
    public float minSpeed;
    public bool autoPause = true;

    public float _startSpeed;
    public bool isPlay;
    public Vector3 lastPoit;
    /// <summary>Self-pauses left.</summary>
    public int count;

    protected override void OnActivated()
    {
        _startSpeed = startSpeed;
        lastPoit = Xform.Position;
    }

    public void Frame()
    {
        if (!isPlay) return;
        float dt = Clock.Delta;
        Xform.Position += Xform.Up * _startSpeed * dt;
        _startSpeed -= feebleSpeed * dt;
        if (_startSpeed <= 0 && autoPause && count >= 1)
        {
            isPlay = false;
            count -= 1;
        }
        if (_startSpeed < minSpeed) _startSpeed = minSpeed;
    }

    public void BtnStart()
    {
        BtnReset();
        isPlay = true;
    }

    public void BtnReset()
    {
        isPlay = false;
        Xform.Position = lastPoit;
        _startSpeed = startSpeed;
        if (autoPause) count = 1;
    }

    public void BtnPause() => isPlay = false;

    public void BtnContinue() => isPlay = true;
}
