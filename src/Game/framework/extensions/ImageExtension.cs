/*
 * Sets an image's fill and returns the same image, so other graphic helpers can follow in one
 * chain.
 */
using Platform;

namespace XFramework.Extensions;

public static class ImageExtension
{
    public static UiImage FillAmount(this UiImage image, float fillamount)
    {
        image.FillAmount = fillamount;
        return image;
    }

    /// <summary>Demonstration of the helpers above.</summary>
    public static void Example()
    {
        var o = SceneObject.Create<UiRect>("ImageExtensionExample");
        o.Add<UiImage>().FillAmount(0.5f).ColorAlpha(0.8f);
        // Destruction is carried out at the end of the frame.
        o.DestroySelf();
    }
}
