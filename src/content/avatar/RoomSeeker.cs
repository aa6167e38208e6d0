namespace ToteTown.Content.Avatar;

/// <summary>
/// Turns the view round the avatar, a little at a time, to where the camera has room, when walls crowd it so close that the
/// avatar fades from sight. It waits until the player has let go of the view and of the stick for a while, so that it never
/// turns the way the avatar walks.
/// </summary>
sealed class RoomSeeker : Component
{
    /// <summary>Degrees a second; brisk enough to free the view within a second, gentle enough not to jerk it.</summary>
    const float TurnRate = 75;

    /// <summary>Seconds after a drag or a step during which the view is the player's alone.</summary>
    const float HandsOff = 1.2f;

    public required TPSCameraTarget pivot;
    public required Camera camera;

    double lastHandled = double.NegativeInfinity;
    bool isSteering;

    protected override void OnStart()
    {
        UITouchPanel.OnChangeInput.Listen(this, _ => lastHandled = Clock.UnscaledTime);
        ControlPositionJoyStick.OnChangeMoveInput.Listen(this, Steer);
    }

    // The stick is read every frame, held or not.
    void Steer(Vector2 input)
    {
        isSteering = input != Vector2.Zero;
        if (isSteering) lastHandled = Clock.UnscaledTime;
    }

    protected override void OnLateFrame()
    {
        if (camera.Get<CameraBrain>()?.Live?.Get<CameraCollision>() is not { Enabled: true } collision) return;
        // Looking round costs casts every frame, and is wasted while the player has the view in hand.
        collision.LooksAside = !isSteering && Clock.UnscaledTime >= lastHandled + HandsOff;
        if (collision is { LooksAside: true, RoomAside: var aside and not 0 })
            pivot.TurnBy(Math.Sign(aside) * Math.Min(Math.Abs(aside), TurnRate * Clock.UnscaledDelta));
    }
}
