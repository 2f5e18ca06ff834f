using Platform;

namespace XFramework;

/// <summary>A number carried by a toggle, with the toggle on the same object.</summary>
public class XToggleTag : Comp, IFirstFrame
{
    public int value;
    public UiToggle? toggle;

    public void FirstFrame() => toggle = Obj.Get<UiToggle>();
}
