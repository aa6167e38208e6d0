namespace ToteTown.Foundation.Animation;

/// <summary>A background strip that scrolls down by its own height, again and again.</summary>
public sealed class BGLoop : UIComponent
{
    public float timeMove;

    protected override void OnStart() =>
        RectTransform.TweenAnchoredPosition(new(0, -RectTransform.Size.Y), timeMove).Linear().Looped().Unscaled();
}
