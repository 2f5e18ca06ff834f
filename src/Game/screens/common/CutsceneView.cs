using Newtonsoft.Json.Linq;

namespace XFramework;

/// <summary>
/// The in-flight indicator of server requests: spins its icon every 0.1 s and dismisses itself
/// after five seconds when nobody has, then runs <see cref="failCB"/> when one is set.
/// </summary>
public class CutsceneView : SingletonView<CutsceneView, UICutsceneWrap>
{
    public const float Tick = 0.1f;
    public const float TimeOut = 5f;
    public const float DegreesPerTick = -10f;

    public JObject data = new();
    public JObject? obj;
    public float runTime;
    public Action? okCB;
    public Action? failCB;

    public override string FileName => R.Layout.CutsceneView;

    public override void OnCreate(object[] args) => Init(args);

    public void Init(object[] args)
    {
        runTime = 0;
        data = new JObject();
        SetTimer(Tick, -1, OnUpdate, null);
    }

    public void OnUpdate(int count, object? param)
    {
        runTime += Tick;
        if (HasWrap) uiWrap.transLoad?.RotateZ(DegreesPerTick);
        if (runTime > TimeOut)
        {
            Dismiss(false);
            failCB?.Invoke();
        }
    }

    public void Succeed() => Dismiss(false);

    public void Fail() => Dismiss(false);

    public void OnBinderUIListener() { }
}
