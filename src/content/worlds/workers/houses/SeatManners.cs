namespace ToteTown.Content.Worlds;

/// <summary>
/// Names the worker that a bot's seat gives away on its button. Standing at a seat, the player sees the label of the worker on
/// the seat behind it right over the button, while the label of their own seat's worker is too near the camera to show.
/// </summary>
sealed class SeatManners : Component
{
    public required WorkerSlotVun_Qex slot;
    public required string caption;

    WorkerDataVun_Qex? named;

    protected override void OnFrame()
    {
        if (slot.worker?.Data is not { } kind || kind == named) return;
        named = kind;
        slot.stealButton.Retitle(ButtonCards.Text(new($"{caption} {kind.Name.ToUpperInvariant()}", Icons.Video, Palette.WatchAd)));
    }
}
