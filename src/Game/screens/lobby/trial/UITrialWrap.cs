using Platform;

namespace XFramework;

/// <summary>The trial view's widgets; the map-buff lines are the children of "transInfos" (a text with an icon child "icon").</summary>
public class UITrialWrap : UIBehaviourWrap
{
    public UiButton? btnMask;
    public UiButton? btnClose;
    public UiText? txtTitle;
    public UiRect? transReward_0;
    public UiRect? transReward_1;
    public UiButton? btnStart;
    public UiRect? transInfos;
    [UINotChild] public List<UiText> txtInfos = new();
    [UINotChild] public List<UiImage?> imgInfos = new();

    /// <summary>Collects the map-buff lines in layout order (once per layout load).</summary>
    public void CollectInfos()
    {
        if (txtInfos.Count > 0 || transInfos == null) return;
        for (int i = 0; i < transInfos.ChildCount; i++)
        {
            var line = transInfos.Child(i).Obj;
            if (line.Get<UiText>() is not { } text) continue;
            txtInfos.Add(text);
            imgInfos.Add(line.Xform.FindChild("icon")?.Obj.Get<UiImage>());
        }
    }
}
