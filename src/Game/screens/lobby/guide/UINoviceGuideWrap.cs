using Platform;

namespace XFramework;

/// <summary>The guide overlay's widgets: the skip button, the mask with its hole and the pointer.</summary>
public class UINoviceGuideWrap : UIBehaviourWrap
{
    public UiButton? btnSkip;
    public HollowOutMask? mask;
    public UiRect? guide;
}
