namespace ToteTown.Foundation.Gui;

/// <summary>Swapping the picture of an image.</summary>
static class ImageExtension
{
    public static void Show(this Image image, Sprite? sprite, bool atNativeSize)
    {
        image.Sprite = sprite;
        if (atNativeSize) image.SetNativeSize();
    }
}
