namespace ToteTown.Foundation.Core.View;

/// <summary>Small changes to screen elements, and where on a canvas a point of the world appears.</summary>
public static class CanvasUIExtension
{
    public static void SetSprite(this Image image, Sprite? sprite, bool atNativeSize = true)
    {
        image.Sprite = sprite;
        if (atNativeSize) image.SetNativeSize();
    }

    public static void SetAlpha(this Graphic image, float alpha) => image.Alpha = alpha;

    /// <summary>Leaves the rectangle where it is on the screen.</summary>
    public static void SetPivot(this RectTransform? rectTransform, Vector2 pivot)
    {
        if (rectTransform is null) return;
        var shift = (pivot - rectTransform.Pivot) * rectTransform.Size;
        rectTransform.Pivot = pivot;
        rectTransform.LocalPosition += new Vector3(shift, 0);
    }

    /// <summary>From the middle of the canvas.</summary>
    public static Vector2 ConvertToCanvasAnchorPos(this Vector3 worldPosition, Camera camera, RectTransform canvasRect) =>
        (camera.WorldToViewport(worldPosition).XY - Anchor.Center) * canvasRect.Size;
}
