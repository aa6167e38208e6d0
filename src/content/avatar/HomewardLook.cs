namespace ToteTown.Content.Avatar;

/// <summary>
/// Turns the view toward home once the player's hands are full: along the arrows home, where they are drawn, since a way
/// straight there may run into a pond or a fence. The view otherwise still looks out the way they came, and the way back lies
/// behind the camera: one who walks toward it sees nothing of where they go, and backs the camera into what stands on the way.
/// A drag takes the view back at once.
/// </summary>
sealed class HomewardLook : Component
{
    /// <summary>Degrees a second: the half turn takes half a second, quick enough for a timed egg, slow enough to follow.</summary>
    const float TurnRate = 360;

    /// <summary>A view within this of home's bearing already shows the way.</summary>
    const float NearEnough = 30;

    /// <summary>Metres from the door of home, within which the way in is plain.</summary>
    const float AtHome = 15;

    /// <summary>Seconds for the arrows home to be drawn, and bent round what stands in the way, once the hands are full.</summary>
    const float ArrowsDrawn = 0.1f;

    /// <summary>Metres: a bend of the arrows nearer than this is passed before the turn is over, and the next is looked to.</summary>
    const float NearestBend = 5;

    public required TPSCameraTarget pivot;

    /// <summary>Whether the player can carry no more.</summary>
    public required Func<bool> isLaden;

    bool wasLaden;

    /// <summary>Seconds until the turn is chosen, or 0 while none is to be.</summary>
    float choosing;

    /// <summary>Degrees still to turn, signed as the pivot turns.</summary>
    float left;

    protected override void OnStart() => UITouchPanel.OnChangeInput.Listen(this, _ => (choosing, left) = (0, 0));

    protected override void OnLateFrame()
    {
        bool laden = isLaden();
        if (laden && !wasLaden) choosing = ArrowsDrawn;
        wasLaden = laden;
        if (choosing > 0 && (choosing -= Clock.Delta) <= 0) (choosing, left) = (0, laden ? TurnHome() : 0);
        if (left == 0) return;
        float step = Math.Sign(left) * Math.Min(Math.Abs(left), TurnRate * Clock.Delta);
        pivot.TurnBy(step);
        left -= step;
    }

    float TurnHome()
    {
        if (WorldLoader_Qex.Ins?.worldManager is not { IsDestroyed: false } world) return 0;
        var home = world.GetStartPoint().Position;
        if ((home - Transform.Position).Flat.Length() < AtHome) return 0;
        float turn = Vector3.SignedAngle(pivot.Transform.Forward.Flat, (WayHome(home) - Transform.Position).Flat, Vector3.Up);
        return Math.Abs(turn) < NearEnough ? 0 : turn;
    }

    /// <summary>The first bend of the arrows home that is not close by, or home itself where no arrows lead there.</summary>
    Vector3 WayHome(Vector3 home)
    {
        foreach (var guide in Scene.FindAll<TutorialLineVun_Qex>())
        {
            var bends = guide.line.Positions;
            if (bends.Count < 2 || !bends[^1].Flat.IsInRange(home.Flat, AtHome)) continue;
            for (int i = 1; i < bends.Count; i++)
            {
                if (!bends[i].Flat.IsInRange(Transform.Position.Flat, NearestBend)) return bends[i];
            }
            return bends[^1];
        }
        return home;
    }
}
