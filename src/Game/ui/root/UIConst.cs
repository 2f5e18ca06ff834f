/*
 * Holds the node names by which UIRoot finds or creates its tree, and the design resolution its
 * canvas scale is computed against.
 */
namespace XFramework;

/// <summary>Names and sizes of the persistent UI tree.</summary>
public static class UIConst
{
    public const int DesignResolutionX = Platform.ReferenceScreen.Width;
    public const int DesignResolutionY = Platform.ReferenceScreen.Height;
    public const string ROOT_NAME = "UIRoot";
    /// <summary>
    /// UIRoot.UILayerIndex looks the render layer up by this name and defines it in a free slot
    /// when absent.
    /// </summary>
    public const string LAYER_NAME = "UI";
    public const string CANVAS = "UICanvas";
    public const string CAMERA = "UICamera";
    public const string MASK_NODE = "maskNode";
    public const string EVENTSYSTEM = "EventSystem";
    public const float DEFAULT_CAMERA_SIZE = 5.0f;
    public const string CONFIG_FILE_NAME = "UIConfig";
    public const string HEALTH_CANVAS = "HealthCanvas";
}
