using System.Numerics;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>
/// The map buffs of a trial, shown as it starts: the battle waits while a panel of the buffs (name,
/// description, icon) unfolds; a tap once it is open folds it away and the battle runs.
/// </summary>
public class BattleBuffTipView : SingletonView<BattleBuffTipView, UIBattleBuffTipWrap>
{
    public const float UnfoldSeconds = 0.3f;
    public const float FoldSeconds = 0.2f;
    const float RowGap = 16, BottomSpace = 130;

    /// <summary>The panel has unfolded and no close has started.</summary>
    public bool isCanClose;

    public override string FileName => R.Layout.BattleBuffTipView;

    public override void OnCreate(object[] args)
    {
        Init(args);
        uiWrap.btnMask?.OnClick(_ => OnClickBtnMask());
    }

    public override void OnDismiss() => BattleFlow.Continue();

    void Init(object[] args)
    {
        BattleFlow.Pause();
        isCanClose = false;
        var tsv = XFacade.XDocuments?.MapBuffTsv;
        // Opened on its own: the first map effect as a sample.
        var ids = ViewArgs.As<int[]>(args, 0) ?? (tsv?.Data.Keys.Take(1).ToArray() ?? []);
        var template = uiWrap.tagBuffItem;
        var panel = uiWrap.tagcontainer;
        if (panel == null) return;
        template?.SetActive(false);
        int rows = 0;
        foreach (int id in ids)
        {
            var row = tsv?[id];
            if (row == null || template == null) continue;
            var copy = UiLayouts.Copy(template, panel.Xform);
            if (copy == null) continue;
            copy.SetActive(true);
            PlaceRow(template, copy, rows++);
            if (copy.FindByName<UiText>("NameLabel") is { } name) name.Text = XI18nMgr.Instance[row.LanguageId];
            if (copy.FindByName<UiText>("DesLabel") is { } des) des.Text = XI18nMgr.Instance[row.LanguageDesId];
            if (copy.FindByName<UiImage>("Icon") is { } icon) { if (XFacade.XAtlasManager?.GetSprite(R.Atlas.Battle, row.Icon, true) is { } sp) icon.Sprite = sp; }
        }
        FitPanel(template, panel, rows);
        panel.Xform.LocalScale = new Vector3(1, 0, 0);
        Tweens.Scale(panel.Xform, Vector3.One, UnfoldSeconds).Then(() => isCanClose = true);
    }

    /// <summary>Row n goes under the rows before it, starting where the template stands.</summary>
    static void PlaceRow(SceneObject template, SceneObject copy, int n)
    {
        if (template.Xform is not UiRect t || copy.Xform is not UiRect r) return;
        r.AnchoredPosition = t.AnchoredPosition - new Vector2(0, n * (t.SizeDelta.Y + RowGap));
    }

    /// <summary>The panel grows to hold its rows above the tap hint.</summary>
    static void FitPanel(SceneObject? template, SceneObject panel, int rows)
    {
        if (template?.Xform is not UiRect t || panel.Xform is not UiRect p) return;
        float height = -t.AnchoredPosition.Y + rows * (t.SizeDelta.Y + RowGap) + BottomSpace;
        p.SizeDelta = p.SizeDelta with { Y = MathF.Max(p.SizeDelta.Y, height) };
    }

    public void OnClickBtnMask()
    {
        if (!isCanClose || !HasWrap || uiWrap.tagcontainer == null) return;
        isCanClose = false;
        Tweens.Scale(uiWrap.tagcontainer.Xform, Vector3.Zero, FoldSeconds).Then(() => Dismiss(false));
    }
}
