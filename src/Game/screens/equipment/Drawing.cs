using System.Globalization;
using Platform;
using XFramework.Extensions;

namespace XFramework;

/// <summary>One kind of blueprint with its count; a tap asks the page for the item's text bubble.</summary>
public class Drawing : Comp
{
    public UiImage? icon;
    public UiText? num;
    public RewardInfo? info;

    bool _bound;

    protected override void OnActivated()
    {
        if (_bound) return;
        _bound = true;
        this.OnClick(_ =>
        {
            XDebug.Log("点击了图纸按钮");
            XFacade.XUIEventMgr?.FireEvent(XUIEventDefine.SHOW_TXTBUBBLE, Xform);
        });
    }

    /// <summary>Shows the blueprints of <c>drawList[index]</c> (index 0..5, items 701..706).</summary>
    public void Init(int index)
    {
        var d = XFacade.XDocuments.XPlayDoc.data.drawList[index];
        if (num != null) num.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", d.num);
        EquipMarks.Set(icon, R.Atlas.Item, EquipMarks.BlueprintIcon(index + 1), nativeSize: true);
        info = new RewardInfo(d.cfId, d.num, 0);
    }
}
