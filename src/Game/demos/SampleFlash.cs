using Platform;

namespace Game.Demos;

/// <summary>Sample scene: pulses the hit flash of the sprite on its object.</summary>
public sealed class SampleFlash : Comp, IFrame
{
    public float Period = 1.2f;
    public float Length = 0.4f;
    float _t;

    public void Frame()
    {
        var view = Obj.Get<SpriteView>();
        if (view == null) return;
        _t = (_t + Clock.Delta) % Period;
        view.Params.SetFloat(RenderParams.FlashAmount, _t < Length ? 1 - _t / Length : 0);
    }
}
