namespace ToteTown.Foundation.Gui;

/// <summary>Rides the fill edge of a bar, measured from the bar's centre.</summary>
public sealed class ImageFillFollow : UIComponent
{
    public required Image followImage;

    protected override void OnFrame() =>
        RectTransform.AnchoredPosition = new(followImage.RectTransform.Size.X * (followImage.FillAmount - 0.5f), 0);
}
