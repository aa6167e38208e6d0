namespace ToteTown.Services.Ads.House;

/// <summary>
/// Takes the drags made across an ad that covers the screen, so that a player who goes on turning the view as it opens
/// does not click whatever the drag ends on. A press and a release that slip no farther than a click forgives still click.
/// </summary>
public sealed class DragCatcher : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer) { }
}
