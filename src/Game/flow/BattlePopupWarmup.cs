using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.CompilerServices;
using Game.Battle.World;
using Newtonsoft.Json.Linq;
using Platform;
using XFramework;
using XFramework.Extensions;
using XFramework.Utility;
using XTsv;

namespace Game.Flow;

/// <summary>
/// Draws each of the battle's pop-ups once while the battle is still being built, so the first level-up
/// choice or prompt a player meets pays for no first layout, glyph rasterising or first draw of its images.
/// A pop-up is warmed as a throw-away copy of its layout, laid out at the screen's size but placed two
/// screen widths to the right of it, where the back-end clips every pixel away; the copy is drawn in two
/// frames (the second with the texts its start gives it) and destroyed. The views themselves are never
/// shown, so nothing of the battle changes and nothing is drawn from its random sequences. The level-up
/// choice's cards are also filled with every skill a first choice can offer, so those names and
/// descriptions find their glyphs ready.
/// </summary>
public static class BattlePopupWarmup
{
    /// <summary>The pop-ups a battle can open, warmed in this order.</summary>
    public static readonly string[] Popups =
    {
        R.Layout.BattleGuideView, R.Layout.SelectSkillView, R.Layout.BattlePauseView, R.Layout.BattleBackView,
        R.Layout.ReviveView, R.Layout.BattleBuffTipView, R.Layout.BattleCoinBoxView, R.Layout.BattleLuckyChestView,
        R.Layout.BattleStatisticsView, R.Layout.SettlementMainVictoryView, R.Layout.SettlementMainDefeatView,
        R.Layout.SettlementVictoryView, R.Layout.SettlementDefeatView, R.Layout.PiggyBankTipView,
    };

    /// <summary>
    /// The views a battle opens, whose types are loaded behind the loading view: the first call of a view's
    /// <c>Instance</c> in a battle frame (the revive's decline opening the defeat screen) then loads no type.
    /// </summary>
    public static readonly Type[] Views =
    {
        typeof(BattleGuideView), typeof(SelectSkillView), typeof(BattlePauseView), typeof(BattleBackView), typeof(ReviveView),
        typeof(BattleBuffTipView), typeof(BattleCoinBoxView), typeof(BattleLuckyChestView), typeof(BattleStatisticsView),
        typeof(SettlementMainVictoryView), typeof(SettlementMainDefeatView), typeof(SettlementVictoryView),
        typeof(SettlementDefeatView), typeof(PiggyBankTipView), typeof(CutsceneView),
    };

    /// <summary>Time a frame may spend making copies before the rest wait for the next frame, in milliseconds.</summary>
    public const double FrameBudgetMs = 12;

    /// <summary>Where the copies lie, in screen widths right of the screen: far enough that nothing of a layout reaches in.</summary>
    public const float ScreensAside = 2;

    public const string HolderName = "PopupWarmup";

    /// <summary>The copies' parent while a warm-up runs; null otherwise.</summary>
    public static SceneObject? Holder { get; private set; }

    /// <summary>False builds battles without the warm-up (a comparison of the two).</summary>
    public static bool Enabled { get; set; } = true;

    internal static void Reset()
    {
        Holder = null;
        Enabled = true;
    }

    /// <summary>Warms every pop-up over the next frames; nothing when there is no UI root.</summary>
    public static IEnumerator<Wait> Run()
    {
        var layer = Enabled && XFacade.HasInstance ? XFacade.XUIManager?.UIRoot?.GetTransform(UILayer.POP) : null;
        if (layer == null) yield break;
        var holder = SceneObject.Create<UiRect>(HolderName, layer);
        holder.Layer = layer.Obj.Layer;
        ((UiRect)holder.Xform).Set(new Vector2(ScreensAside, 0), new Vector2(ScreensAside + 1, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // Nothing in the copies takes a tap.
        var group = holder.Add<UiGroup>();
        group.Interactable = false;
        group.BlocksHits = false;
        Holder = holder;
        var made = new Queue<(SceneObject copy, int frame)>();
        var watch = new Stopwatch();
        try
        {
            int next = 0;
            for (int frame = 0; next < Popups.Length || made.Count > 0; frame++)
            {
                // A copy goes after its second draw.
                while (made.Count > 0 && made.Peek().frame <= frame - 2) SceneObject.DestroyNow(made.Dequeue().copy);
                watch.Restart();
                for (bool first = true; next < Popups.Length && (first || watch.Elapsed.TotalMilliseconds < FrameBudgetMs); first = false)
                    if (Copy(Popups[next++], holder) is { } copy) made.Enqueue((copy, frame));
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            while (made.Count > 0) SceneObject.DestroyNow(made.Dequeue().copy);
            SceneObject.DestroyNow(holder);
            if (ReferenceEquals(Holder, holder)) Holder = null;
        }
    }

    /// <summary>A laid-out copy of a pop-up's layout under the holder, its cards filled; null when the layout is missing.</summary>
    static SceneObject? Copy(string path, SceneObject holder)
    {
        if (XAssetManager.LoadUIAsset(path) is not { } template) return null;
        var copy = UiLayouts.Instantiate(template, holder.Xform);
        if (copy == null) return null;
        if (copy.Xform is UiRect rect) UiLayout.RebuildNow(rect);
        // The wrap's widgets are found as the view's own are: the wrap type's fields are read once, here.
        if (copy.Get<UIBehaviourWrap>() is { } wrap) UIWrapBinder.Bind(wrap, path);
        if (path == R.Layout.SelectSkillView) FillSkillCards(copy);
        return copy;
    }

    /// <summary>The first two levels of every skill group, which a first level-up choice offers, each on a card of the copy with its texts built at once.</summary>
    static void FillSkillCards(SceneObject copy)
    {
        if (copy.FindByName("ItemBody") is not { ChildCount: > 0 } body) return;
        var cards = new List<SelectSkillView.SkillItem>();
        for (int i = 0; i < body.ChildCount; i++) cards.Add(new SelectSkillView.SkillItem(body.Child(i).Obj));
        var rows = XFacade.XDocuments?.SkillTsv?.Data.Values.Where(r => r.Group > 0 && r.Lv is 1 or 2).ToList() ?? new List<SkillTable>();
        var none = new List<int>();
        for (int i = 0; i < rows.Count; i++)
        {
            var card = cards[i % cards.Count];
            card.SetData(rows[i], none, null);
            card.nameLabel?.Rebuild();
            card.desLabel?.Rebuild();
        }
    }

    /// <summary>
    /// Loads the battle's view types and readies what the battle's end first does: the record's save of a result
    /// kept for the server (its serializer's description of <see cref="PendingResult"/>), so the frame the battle
    /// ends in (the boss's fall, the revive declined) builds none of it. Touches no state.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Platform.NativeBuild.JsonReflects)]
    [UnconditionalSuppressMessage("Trimming", "IL2059", Justification = Platform.NativeBuild.KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Platform.NativeBuild.JsonReflects)]
    public static void WarmBattleEnd()
    {
        if (!Enabled) return;
        foreach (var view in Views)
            for (var t = view; t != null && t != typeof(object); t = t.BaseType) RuntimeHelpers.RunClassConstructor(t.TypeHandle);
        try { _ = JToken.FromObject(new PendingResult { props = { [0] = 0 } }, XSaveFile.Serializer); }
        catch (Exception e) { Log.Warning($"Battle end warm-up: {e.Message}"); }
    }

    /// <summary>
    /// Works out one level-up offer for the entered world and throws it away, so that the first real one runs
    /// compiled code. Its draws come from a stand-in and the battle's own generator is put back as it was:
    /// the battle's sequences are untouched.
    /// </summary>
    public static void WarmOffer(XContent world)
    {
        if (!Enabled || world.XLvSystem is not { } levels) return;
        uint state = world.Random.Random_state;
        var shared = SharedRandom.Source;
        SharedRandom.Source = LowestDraws.Instance;
        try { levels.GetSelectSkills(); }
        catch (Exception e) { Log.Warning($"Level-up offer warm-up: {e.Message}"); }
        finally
        {
            SharedRandom.Source = shared;
            world.Random.Random_state = state;
        }
    }

    /// <summary>A random source that always answers the lowest value.</summary>
    sealed class LowestDraws : IRandomSource
    {
        public static readonly LowestDraws Instance = new();
        public int Range(int min, int max) => min;
        public float Range(float min, float max) => min;
        public float Value => 0;
    }
}
