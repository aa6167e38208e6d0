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
        var along = view.vertical ? Vector2.UnitY : Vector2.UnitX;
        float shown = Vector2.Dot(view.RectTransform.Size, along), whole = Vector2.Dot(view.content.Size, along);
        float length = whole > shown + 1 ? Math.Max(Shortest, (shown - 2 * EndGap) * shown / whole) : 0;
        float progress = Vector2.Dot(view.NormalizedPosition, along), inset = EndGap * (1 - 2 * progress);
        if (view.vertical) RectTransform.Pin(new(1, progress), new(-SideGap, inset), new(Thickness, length));
        else RectTransform.Pin(new(progress, 0), new(inset, SideGap), new(length, Thickness));
    }
}
