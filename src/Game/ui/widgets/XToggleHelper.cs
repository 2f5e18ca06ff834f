using Platform;

namespace XFramework;

/// <summary>Shows its object while a bound toggle is off.</summary>
public class XToggleHelper : Comp
{
    public void SetNotActive(bool value) => Obj.SetActive(!value);
}
