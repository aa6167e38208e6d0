namespace ToteTown.Content.Avatar;

/// <summary>
/// Turns the view toward home once the player's hands are full. The view otherwise still looks out the way they came, and the
/// way back lies behind the camera: one who walks toward it sees nothing of where they go, and backs the camera into what
/// stands on the way. A drag takes the view back at once.
/// </summary>
sealed class HomewardLook : Component
{
    /// <summary>Degrees a second: the half turn takes half a second, quick enough for a timed egg, slow enough to follow.</summary>
    const float TurnRate = 360;

    /// <summary>A view within this of home's bearing already shows the way.</summary>
    const float NearEnough = 30;

    /// <summary>Metres from the door of home, within which the way in is plain.</summary>
    const float AtHome = 15;

    public required TPSCameraTarget pivot;

    /// <summary>Whether the player can carry no more.</summary>
    public required Func<bool> isLaden;

    bool wasLaden;

    /// <summary>Degrees still to turn, signed as the pivot turns.</summary>
    float left;

    protected override void OnStart() => UITouchPanel.OnChangeInput.Listen(this, _ => left = 0);

    protected override void OnLateFrame()
    {
        bool laden = isLaden();
        if (laden && !wasLaden) left = TurnHome();
        wasLaden = laden;
        if (left == 0) return;
        float step = Math.Sign(left) * Math.Min(Math.Abs(left), TurnRate * Clock.Delta);
        pivot.TurnBy(step);
        left -= step;
    }

    float TurnHome()
    {
        if (WorldLoader_Qex.Ins?.worldManager is not { IsDestroyed: false } world) return 0;
        var way = (world.GetStartPoint().Position - Transform.Position).Flat;
        if (way.Length() < AtHome) return 0;
        float turn = Vector3.SignedAngle(pivot.Transform.Forward.Flat, way, Vector3.Up);
        return Math.Abs(turn) < NearEnough ? 0 : turn;
    }
}
