namespace ToteTown.Content.Avatar;

/// <summary>
/// Turns the view round the avatar, a little at a time, to where the camera has room, when walls crowd it so close that the
/// avatar fades from sight. It waits until the player has let go of the view and of the stick for a while, so that it never
/// turns the way the avatar walks. A view that the player has just turned into a wall too high to rise over is carried on
/// round, their way, once they have let it be for a moment.
/// </summary>
sealed class RoomSeeker : Component
{
    /// <summary>Degrees a second; brisk enough to free the view within a second, gentle enough not to jerk it.</summary>
    const float TurnRate = 75;

    /// <summary>Seconds after a drag or a step during which the view is the player's alone.</summary>
    const float HandsOff = 1.2f;

    /// <summary>
    /// Seconds for which a view that the player has turned into a wall is left as they let it go, time enough to take up the
    /// stick or drag on without its swinging under them, and the degrees a second at which it is then carried on past the wall.
    /// </summary>
    const float CarryPause = 0.2f, CarryRate = 720;

    public required TPSCameraTarget pivot;
    public required Camera camera;

    double lastHandled = double.NegativeInfinity;
    bool isSteering;

    /// <summary>The way of the last drag across, and when it was.</summary>
    int turning;
    double lastTurned = double.NegativeInfinity;

    protected override void OnStart()
    {
        UITouchPanel.OnChangeInput.Listen(this, Drag);
        ControlPositionJoyStick.OnChangeMoveInput.Listen(this, Steer);
    }

    // A drag that tips the view strays a little across, and does not turn it.
    void Drag(Vector2 delta)
    {
        lastHandled = Clock.UnscaledTime;
        if (Math.Abs(delta.X) > Math.Abs(delta.Y)) (turning, lastTurned) = (Math.Sign(delta.X), Clock.UnscaledTime);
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
        // Carried on only once the player lets it be, or it would fight one who turns it to look out from a wall at their back.
        bool isLetBe = !isSteering && Clock.UnscaledTime >= lastHandled + CarryPause;
        collision.Turning = isLetBe && Clock.UnscaledTime < lastTurned + HandsOff ? turning : 0;
        float rate = collision.LooksAside ? TurnRate : CarryRate;
        if (collision.RoomAside is var aside and not 0)
            pivot.TurnBy(Math.Sign(aside) * Math.Min(Math.Abs(aside), rate * Clock.UnscaledDelta));
    }
}
