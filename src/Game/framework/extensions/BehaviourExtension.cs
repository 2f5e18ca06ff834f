/*
 * Switches a component or its whole object: SetActive and IsActiveSelf go through the owning
 * object, so its other components follow, while Enable and Disable set only the component's own
 * flag and return it for chaining.
 */
using Platform;

namespace XFramework.Extensions;

/// <summary>Shortcuts on components with an enabled switch.</summary>
public static partial class BehaviourExtension
{
    public static void SetActive(this Comp behaviour, bool active) => behaviour.Obj.SetActive(active);

    public static bool IsActiveSelf(this Comp behaviour) => behaviour.Obj.Active;

    public static T Enable<T>(this T behaviour) where T : Comp
    {
        behaviour.Enabled = true;
        return behaviour;
    }

    public static T Disable<T>(this T behaviour) where T : Comp
    {
        behaviour.Enabled = false;
        return behaviour;
    }
}
