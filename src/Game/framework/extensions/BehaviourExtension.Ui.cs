using Platform;

namespace XFramework.Extensions;

public static partial class BehaviourExtension
{
    /// <summary>The object's UI rectangle; null when its transform is not one.</summary>
    public static UiRect? GetRectTransform(this SceneObject o) => o.Xform as UiRect;

    public static UiRect? GetRectTransform(this Comp c) => c.Xform as UiRect;

    /// <summary>A click listener on the behaviour's transform (called by name: the component form is the extension).</summary>
    public static void OnClick(Comp behaviour, Action<PointerData> callback) => behaviour.Xform.AddListener(PointerKind.PointerClick, callback);

    /// <summary>Demonstration of the helpers above.</summary>
    public static void Example()
    {
        var o = SceneObject.Create<UiRect>("BehaviourExtensionExample");
        var image = o.Add<UiImage>();
        image.Disable().Enable();
        OnClick(image, _ => Log.Info("clicked"));
        image.SetActive(image.IsActiveSelf());
        o.DestroySelf();
    }
}
