/*
 * Forwards clicks and UI look-ups from a scene object to its transform; look-ups search
 * descendants through GetChildByName and give null when nothing matches the path.
 */
using Platform;

namespace XFramework.Extensions;

public static partial class GameObjectExtension
{
    public static void OnClick(this SceneObject o, Action<PointerData> callback) => o.Xform.AddListener(PointerKind.PointerClick, callback);

    public static UiButton? GetButton(this SceneObject o, string path) => o.Xform.GetComponent<UiButton>(path);
    public static UiImage? GetImage(this SceneObject o, string path) => o.Xform.GetComponent<UiImage>(path);
    public static UiText? GetText(this SceneObject o, string path) => o.Xform.GetComponent<UiText>(path);
}
