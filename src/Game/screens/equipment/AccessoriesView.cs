using XFramework.Extensions;
namespace XFramework;

/// <summary>
/// The accessory screen. Accessories have no data yet: the first two slots open the detail and
/// the list; the other buttons say accessories are coming. Closing hides it (it stays loaded).
/// </summary>
public class AccessoriesView : SingletonView<AccessoriesView, UIAccessoriesWrap>
{
    /// <summary>"Accessories are coming soon.": what a button of the accessory screens that cannot act yet says.</summary>
    public const int ComingSoonText = 92200010;

    public override string FileName => R.Layout.AccessoriesView;

    /// <summary>Tells the player why the button did nothing.</summary>
    internal static void ComingSoon() => HintView.Instance.Show(XI18nMgr.Instance[ComingSoonText]);

    public override void OnCreate(object[] args)
    {
        var w = uiWrap;
        w.btnL1?.Clicked.AddListener(() => AccessoriesDetailsView.Instance.Show());
        w.btnL2?.Clicked.AddListener(() => AccessoriesListView.Instance.Show());
        foreach (var b in new[] { w.btnL3, w.btnR1, w.btnR2, w.btnR3, w.btnSynthesis, w.btnMine }) b?.Clicked.AddListener(ComingSoon);
        w.btnClose?.Clicked.AddListener(Hide);
    }
}

/// <summary>An accessory's detail (placeholder); closing hides it.</summary>
public class AccessoriesDetailsView : SingletonView<AccessoriesDetailsView, UIAccessoriesDetailsWrap>
{
    public override string FileName => R.Layout.AccessoriesDetailsView;

    public override void OnCreate(object[] args)
    {
        var w = uiWrap;
        w.btnClose?.OnClick(_ => Hide());
        w.btnRemove?.Clicked.AddListener(AccessoriesView.ComingSoon);
        w.btnReplace?.Clicked.AddListener(AccessoriesView.ComingSoon);
    }
}

/// <summary>The accessory list: no accessory exists yet, so it is empty and says so; closing dismisses it.</summary>
public class AccessoriesListView : SingletonView<AccessoriesListView, UIAccessoriesListWrap>
{
    public override string FileName => R.Layout.AccessoriesListView;

    /// <summary>Rows of the last show (none: the player owns no accessory).</summary>
    public int RowCount => uiWrap.transContent?.ChildCount ?? 0;

    public override void OnCreate(object[] args) => uiWrap.btnClose?.OnClick(_ => Dismiss(false));

    public override void OnEnable(object[] args) => uiWrap.txtEmpty?.Obj.SetActive(RowCount == 0);
}
