namespace ToteTown.Content.Kit;

/// <summary>A sliver along the edge of a list that shows that there is more of it, and where.</summary>
public sealed class ScrollThumb : UIComponent
{
    const float Thickness = 6;
    const float Shortest = 36;
    const float EndGap = 16;
    const float SideGap = 4;

    public required ScrollView view;

    protected override void OnLateFrame()
    {
        float shown = view.RectTransform.Size.Y, whole = view.content.Size.Y;
        float length = whole > shown + 1 ? Math.Max(Shortest, (shown - 2 * EndGap) * shown / whole) : 0;
        float progress = view.NormalizedPosition.Y;
        RectTransform.Pin(new(1, progress), new(-SideGap, EndGap * (1 - 2 * progress)), new(Thickness, length));
    }
}
