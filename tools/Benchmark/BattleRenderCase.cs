using System.Numerics;
using Game.Battle.Systems;
using Platform;
using XFramework;

namespace Benchmark;

/// <summary>
/// The battle as it draws: 500 sprite-frame bodies from the pooled body template walking and playing
/// their frames (a tenth of them flashing at any time), 300 effects from the effect templates and 300
/// damage numbers rising on a screen canvas. The raw-bodies case draws the same 500 bodies as bare
/// sprites, as the reference of the same run.
/// </summary>
public class BattleRenderCase : IBenchCase
{
    public const int Bodies = 500, Effects = 300, Numbers = 300;
    static readonly string[] Tags = ["slime", "bat", "skeleton", "orc", "ghost", "spider", "mushroom", "imp"];
    static readonly string[] FxNames = ["fx_fire", "fx_forcefield", "fx_whirlwind", "fx_poison", "fx_gravity", "fx_explosion", "fx_hit", "fx_lightning"];

    public virtual string Name => "battle-render";
    public virtual string Description => $"{Bodies} animated bodies, {Effects} effects and {Numbers} damage numbers drawn per frame";
    public double? TargetMs => 16;

    readonly List<XGameObject> _bodies = new();
    readonly List<XFx> _fxs = new();
    readonly List<XHudEntry> _numbers = new();
    int _frame;

    protected static Camera2D MakeCamera()
    {
        var cam = SceneObject.Create("Main Camera").Add<Camera2D>();
        cam.OrthoSize = 8;
        cam.Xform.Position = new Vector3(0, 0, -10);
        return cam;
    }

    public virtual void Setup(GameHost host)
    {
        var cam = MakeCamera();
        var rng = new Random(4321);
        for (int i = 0; i < Bodies; i++)
        {
            var body = XGameObject.CreateXGameObject(X2DSpAnim.PATH, XResourceType.Model, Tags[i % Tags.Length]);
            body.Position = new Vector3((float)(rng.NextDouble() * 9 - 4.5), (float)(rng.NextDouble() * 16 - 8), 0);
            body.Ator?.Play("move", true);
            body.Root.Add<BenchMover>().Velocity = new Vector2((float)(rng.NextDouble() * 2 - 1), (float)(rng.NextDouble() * 2 - 1));
            _bodies.Add(body);
        }
        for (int i = 0; i < Effects; i++)
        {
            var fx = XFx.CreateFx(FxNames[i % FxNames.Length], false).Init(-1, 1);
            fx.Play(new Vector3((float)(rng.NextDouble() * 9 - 4.5), (float)(rng.NextDouble() * 16 - 8), 0), Quaternion.Identity, Vector3.One, 1);
            _fxs.Add(fx);
        }
        var canvas = SceneObject.Create<UiRect>("HudCanvas");
        canvas.Add<UiCanvas>();
        var hud = new XHUDSystem { camera = cam };
        XHudEntry.scale = 1;
        for (int i = 0; i < Numbers; i++)
        {
            var entry = new XHudEntry { system = hud };
            var at = new Vector3((float)(rng.NextDouble() * 9 - 4.5), (float)(rng.NextDouble() * 16 - 8), 0);
            entry.Create(((i * 37) % 2000 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), at, new Color(1, 0.9f, 0.4f, 1), i % 7 == 0 ? 1 : 0, XHUDSystem.Duration, 0.15f, 0.1f);
            entry.transform?.SetParent(canvas.Xform, keepWorld: false);
            _numbers.Add(entry);
        }
        host.On(HostPhase.AfterLate, Tick);
    }

    /// <summary>Flashes a rolling tenth of the bodies, replays the one-shot effects and ages the numbers.</summary>
    void Tick()
    {
        _frame++;
        for (int i = 0; i < _bodies.Count; i++)
        {
            var view = _bodies[i].assetObj?.Get<SpriteView>();
            if (view == null) continue;
            int phase = (i + _frame) % 120;
            view.Params.SetFloat(RenderParams.FlashAmount, phase < 12 ? 1 - phase / 12f : 0);
        }
        if (_frame % 20 == 0) foreach (var fx in _fxs) if (fx.spriteFrameWrap is { isLoop: false }) fx.Play();
        for (int i = 0; i < _numbers.Count; i++) _numbers[i].OnPosition((i + _frame) % 27 / 30f);
    }

    public IEnumerable<string> Report(GameHost host) =>
        [$"views {WorldRender.ViewCount}, drawn {WorldRender.SpritesDrawn}, world draw calls {WorldRender.DrawCalls}, flashing {_bodies.Count(b => b.assetObj?.Get<SpriteView>()?.Params.GetFloat(RenderParams.FlashAmount) > 0)}"];
}

/// <summary>The reference of the battle-render case: the same 500 bodies as bare moving sprites, no frames, effects or numbers.</summary>
public sealed class RawBodiesCase : BattleRenderCase
{
    public override string Name => "battle-render-raw";
    public override string Description => $"{Bodies} bare moving sprites from the battle atlas (reference of battle-render)";

    public override void Setup(GameHost host)
    {
        MakeCamera();
        var atlas = AssetStore.LoadAtlas("Assets/Art/02Atlas/Res/CombatEntity.atlas");
        var frames = atlas?.All.Where(s => s.Name.Contains("-move_", StringComparison.Ordinal)).ToArray() ?? [];
        var rng = new Random(4321);
        for (int i = 0; i < Bodies; i++)
        {
            var o = SceneObject.Create("S" + i);
            o.Xform.Position = new Vector3((float)(rng.NextDouble() * 9 - 4.5), (float)(rng.NextDouble() * 16 - 8), 0);
            var v = o.Add<SpriteView>();
            v.Sprite = frames.Length > 0 ? frames[i % frames.Length] : null;
            v.SortByY = true;
            o.Add<BenchMover>().Velocity = new Vector2((float)(rng.NextDouble() * 2 - 1), (float)(rng.NextDouble() * 2 - 1));
        }
    }
}

/// <summary>Runs the raw bodies and the full battle render one after the other and prints the two costs side by side.</summary>
public sealed class BattleRenderComparison : ISelfTimedCase
{
    public string Name => "battle-render-vs-raw";
    public string Description => "battle-render beside its raw-bodies reference, headless, in one run";

    public bool Run(TextWriter output)
    {
        var raw = BenchRunner.Run(new RawBodiesCase(), window: false, frames: 120, warmup: 20);
        var full = BenchRunner.Run(new BattleRenderCase(), window: false, frames: 120, warmup: 20);
        output.WriteLine($"{Name,-14} {full.MeanMs:F2} ms a frame for the battle render beside {raw.MeanMs:F2} ms for the raw bodies (x{full.MeanMs / Math.Max(raw.MeanMs, 1e-6):F1})");
        return true;
    }
}
