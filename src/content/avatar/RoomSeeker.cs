namespace ToteTown.Content.Avatar;

/// <summary>
/// Turns the view round the avatar, a little at a time, to where the camera has room, when walls crowd it so close that the
/// avatar fades from sight. It leaves the view alone for a while after the player has turned it by hand.
/// </summary>
sealed class RoomSeeker : Component
{
    /// <summary>Degrees a second; brisk enough to free the view within a second, gentle enough not to jerk the way ahead.</summary>
    const float TurnRate = 75;

    /// <summary>Seconds after a drag during which the view is the player's alone.</summary>
    const float HandsOff = 1.5f;

    public required TPSCameraTarget pivot;
    public required Camera camera;

    double lastDragged = double.NegativeInfinity;

    protected override void OnStart() => UITouchPanel.OnChangeInput.Listen(this, _ => lastDragged = Clock.UnscaledTime);

    protected override void OnLateFrame()
    {
        if (Clock.UnscaledTime < lastDragged + HandsOff) return;
        if (camera.Get<CameraBrain>()?.Live?.Get<CameraCollision>() is not { Enabled: true, RoomAside: var aside and not 0 }) return;
        pivot.TurnBy(Math.Sign(aside) * Math.Min(Math.Abs(aside), TurnRate * Clock.UnscaledDelta));
    }
}
