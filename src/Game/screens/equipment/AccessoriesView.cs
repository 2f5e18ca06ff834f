using XFramework.Extensions;
namespace XFramework;

/// <summary>
/// The accessory screen. Accessories have no data yet: the first two slots open the detail and
/// the list, everything else is laid out and does nothing. Closing hides it (it stays loaded).
/// </summary>
public class AccessoriesView : SingletonView<AccessoriesView, UIAccessoriesWrap>
{
    public override string FileName => R.Layout.AccessoriesView;

    public override void OnCreate(object[] args)
    {
        var w = uiWrap;
        w.btnL1?.Clicked.AddListener(() => AccessoriesDetailsView.Instance.Show());
        w.btnL2?.Clicked.AddListener(() => AccessoriesListView.Instance.Show());
        foreach (var b in new[] { w.btnL3, w.btnR1, w.btnR2, w.btnR3, w.btnSynthesis, w.btnMine }) b?.Clicked.AddListener(() => { });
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
        w.btnRemove?.Clicked.AddListener(() => { });
        w.btnReplace?.Clicked.AddListener(() => { });
    }
}

/// <summary>The accessory list (placeholder rows); closing dismisses it, so every show starts empty.</summary>
public class AccessoriesListView : SingletonView<AccessoriesListView, UIAccessoriesListWrap>
{
    public override string FileName => R.Layout.AccessoriesListView;

    /// <summary>Rows of the last show.</summary>
    public int RowCount { get; private set; }

    public override void OnCreate(object[] args) => uiWrap.btnClose?.OnClick(_ => Dismiss(false));

    public override void OnEnable(object[] args)
    {
        var w = uiWrap;
        if (w.transContent == null) return;
        int n = RandomEX.Range(5, 50);
        for (int i = 0; i < n; i++) UICells.Make<Accessories>(R.Layout.Accessories, w.transContent)?.Init();
        RowCount = n;
    }
}
