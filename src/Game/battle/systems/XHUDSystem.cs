using System.Globalization;
using System.Numerics;
using Game.Battle.World;
using Platform;
using XFramework;
using XFramework.Extensions;
using XFramework.Module.DB;

namespace Game.Battle.Systems;

/// <summary>
/// Floating damage and heal numbers: each shown hit becomes a pooled number that grows, rises and
/// fades over 0.9 s of real time, coloured by the hit's size against the hero's attack.
/// </summary>
public class XHUDSystem : ISystem, IUpdate
{
    public const string DamageSizeConstant = "Fight_damage_size";
    public const float Duration = 0.9f;
    /// <summary>
    /// Numbers on screen at most: beyond a few dozen they only cover each other, so a new one sends the
    /// oldest back to the pool.
    /// </summary>
    public const int MaxShown = 64;

    /// <summary>The numbers on screen, in creation order.</summary>
    public readonly List<XHudEntry> hudList = new();
    /// <summary>Numbers are shown at all.</summary>
    public static bool IsShow = true;
    public Color[] colors = [];
    public Camera2D? camera;
    /// <summary>The hero's total attack at battle entry; hit sizes are measured against it.</summary>
    public double baseAtkVal;
    public float fightDamageSize;
    public float offsetY1 = 0.15f;
    public float offsetY2 = 0.1f;

    /// <summary>Real seconds since start-up; tests replace it.</summary>
    public static Func<double> RealTime = () => Clock.RealSinceStart;

    internal static void Reset() => RealTime = () => Clock.RealSinceStart;

    public override bool Init(XContent content)
    {
        colors =
        [
            new Color(1, 1, 1, 1),
            ColorEx.HtmlStringToColor("#FFFA70FF"),
            ColorEx.HtmlStringToColor("#FFA000FF"),
            ColorEx.HtmlStringToColor("#FF7979FF"),
            ColorEx.HtmlStringToColor("#FF0000FF"),
            ColorEx.HtmlStringToColor("#A90000FF"),
            ColorEx.HtmlStringToColor("#00F803FF"),
        ];
        return base.Init(content);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        camera = content.XSceneSystem?.EngineCamera ?? Camera2D.Main;
        baseAtkVal = content.XAttributeSystem?.XPlayerData?.GetAttr(XAttributeDefine.ATK_TOTAL) ?? 0;
        int size = XDocuments.GetConstant(DamageSizeConstant, 0);
        if (size <= 0) XDebug.LogWarning($"XHUDSystem: the constant \"{DamageSizeConstant}\" is missing or 0; damage numbers have no size");
        fightDamageSize = size / 100f;
        XHudEntry.scale = fightDamageSize;
        offsetY1 = 0.15f;
        offsetY2 = 0.1f;
    }

    /// <summary>The shortened text of an amount: plain below 1,000, then K, then M.</summary>
    public static string GetDamageVal(double damageVal)
    {
        double v = Math.Abs(damageVal);
        var inv = CultureInfo.InvariantCulture;
        if (v >= 10_000_000) return ((long)Math.Floor(v / 1_000_000)).ToString("D", inv) + "M";
        if (v >= 1_000_000) return Math.Floor(v / 1_000_000).ToString("f2", inv) + "M";
        if (v >= 1_000) return ((long)Math.Floor(v / 1_000)).ToString("D", inv) + "K";
        return ((long)Math.Floor(v)).ToString(inv);
    }

    /// <summary>Green for a heal; otherwise white through yellow, orange and reds as the hit grows against the hero's attack.</summary>
    public Color GetColor(double damageVal)
    {
        if (damageVal < 0) return colors[6];
        double r = baseAtkVal > 0 ? damageVal / baseAtkVal : damageVal > 0 ? double.PositiveInfinity : 0;
        int i = r >= 30 ? 5 : r >= 20 ? 4 : r >= 10 ? 3 : r >= 5 ? 2 : r >= 2 ? 1 : 0;
        return colors[i];
    }

    /// <summary>The world point a number over the entity starts from: the middle of its body.</summary>
    public static Vector3 BodyPoint(XEntity entity)
    {
        var p = entity.EngineObject?.Position ?? Vector3.Zero;
        // Bodies stand on their foot point; numbers start from the middle of the body.
        return new Vector3(p.X, p.Y + (entity.Attributes?.Height ?? 0) * 0.5f, p.Z);
    }

    /// <summary>Turns a shown hit into a number over the entity.</summary>
    public bool AddHud(XEntity entity, XEventArgs e)
    {
        if (!IsShow || e is not XHUDAddEventArgs args || args.damageResult == null) return true;
        var entry = XCommonObjectPool<XHudEntry>.Get();
        var p = BodyPoint(entity);
        // Two draws from the battle generator, as every shown number takes.
        float r1 = content.Random.NextFloat();
        float r2 = content.Random.NextFloat();
        var origin = new Vector3(p.X + r1 * 0.2f - 0.1f, p.Y + r2 * 0.2f - 0.1f, p.Z);
        int value = args.damageResult.Value;
        entry.system = this;
        entry.Create(GetDamageVal(value), origin, GetColor(value), args.damageResult.CriticalLv, Duration, offsetY1, offsetY2);
        if (hudList.Count >= MaxShown) Retire(0);
        hudList.Add(entry);
        return true;
    }

    public virtual void Update(float deltaTime, float unscaledDeltaTime) { }

    public virtual void PostUpdate(float deltaTime, float unscaledDeltaTime) => UpdateHUDs();

    /// <summary>Moves every number; those older than their life go back to the pool.</summary>
    public void UpdateHUDs()
    {
        double now = RealTime();
        for (int i = hudList.Count - 1; i >= 0; i--)
        {
            var entry = hudList[i];
            float t = (float)(now - entry.time);
            entry.OnPosition(t);
            if (t <= entry.duration) continue;
            Retire(i);
        }
    }

    void Retire(int i)
    {
        var entry = hudList[i];
        entry.Reset();
        hudList.RemoveAt(i);
        XCommonObjectPool<XHudEntry>.Release(entry);
    }

    /// <summary>At battle end every number goes back to the pool and every pooled widget to the object pool.</summary>
    public override void Clear()
    {
        foreach (var entry in hudList)
        {
            entry.Reset();
            XCommonObjectPool<XHudEntry>.Release(entry);
        }
        XCommonObjectPool<XHudEntry>.Foreach(e => e.Release());
        hudList.Clear();
    }
}
