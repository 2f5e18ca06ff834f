using Platform;

namespace XFramework;

/// <summary>A row of the accessory list; accessories have no data yet, so it shows its layout as it is.</summary>
public class Accessories : Comp
{
    public UiImage? icon;
    public UiText? name;
    public UiText? num;
    public UiButton? btnEquip;

    bool _bound;

    protected override void OnActivated()
    {
        if (_bound || btnEquip == null) return;
        _bound = true;
        btnEquip.Clicked.AddListener(OnClickEquip);
    }

    public void Init() { }

    void OnClickEquip() { }
}
