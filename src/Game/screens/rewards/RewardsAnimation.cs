using System.Numerics;
using Platform;

namespace XFramework;

/// <summary>
/// Pops a fixed set of diamond and coin icons of a layout in, one second after the component is
/// first enabled: each pair grows from half size while moving out from the centre to its place.
/// </summary>
public class RewardsAnimation : Comp
{
    public const float StartDelay = 1f;
    public const float PopSeconds = 0.2f;

    public UiRect? items;
    public List<SceneObject> diamonds = new();
    public List<SceneObject> coins = new();
    public List<SceneObject> exps = new();
    public List<SceneObject> staminas = new();
    public TweenChain? s;

    bool started;

    protected override void OnActivated()
    {
        if (started) return;
        started = true;
        Tweens.Chain(Xform).AppendInterval(StartDelay).AppendCallback(Pop);
    }

    void Pop()
    {
        int n = Math.Min(diamonds.Count, coins.Count);
        for (int i = 0; i < n; i++)
        {
            diamonds[i].Xform.LocalScale = new Vector3(0.5f);
            coins[i].Xform.LocalScale = new Vector3(0.5f);
        }
        for (int i = 0; i < n; i++)
        {
            float d = 0.05f * i;
            var dx = diamonds[i].Xform;
            var cx = coins[i].Xform;
            var dPlace = dx.LocalPosition;
            var cPlace = cx.LocalPosition;
            dx.LocalPosition = Vector3.Zero;
            cx.LocalPosition = Vector3.Zero;
            s = Tweens.Chain(Xform)
                .Insert(d, Tweens.Scale(dx, 1f, PopSeconds))
                .Insert(d, Tweens.MoveLocal(dx, dPlace, PopSeconds))
                .Insert(d, Tweens.Scale(cx, 1f, PopSeconds))
                .Insert(d, Tweens.MoveLocal(cx, cPlace, PopSeconds));
        }
    }
}
