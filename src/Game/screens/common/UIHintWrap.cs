using Platform;

namespace XFramework;

/// <summary>The hint toast's widgets.</summary>
public class UIHintWrap : UIBehaviourWrap
{
    public UiText? txtBody;
}
