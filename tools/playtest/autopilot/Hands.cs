namespace ToteTown.Playtest;

/// <summary>One hand on the keys and one dragging the view. Disposing of it lets go of both.</summary>
sealed class Hands(Playthrough play) : IDisposable
{
    const float TurnSharpness = 12;

    static readonly Key[] AllKeys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift];

    /// <summary>Clockwise from straight ahead.</summary>
    static readonly Key[][] Compass =
        [[Key.W], [Key.W, Key.D], [Key.D], [Key.S, Key.D], [Key.S], [Key.S, Key.A], [Key.A], [Key.W, Key.A]];

    /// <summary>Shares of the screen at which to try for a hold on the view.</summary>
    static readonly Vector2[] Grips = [new(0.5f, 0.75f), new(0.3f, 0.6f), new(0.7f, 0.6f), new(0.5f, 0.5f), new(0.5f, 0.2f)];

    VirtualInput Input => play.Input;

    /// <summary>Holds the keys that come nearest to a direction of the world, and no others.</summary>
    public void Move(Vector3 direction)
    {
        Input.Release(AllKeys);
        if (direction.Flat == Vector3.Zero) return;
        Input.Press(Compass[(int)MathF.Round(Scalar.Repeat(Bearing(direction), 360) / 45) % Compass.Length]);
    }

    /// <summary>Does one frame's worth of a drag.</summary>
    /// <returns>The degrees still to turn.</returns>
    public float TurnToward(Vector3 direction)
    {
        float bearing = Bearing(direction);
        float pixels = bearing * Math.Min(0.5f, TurnSharpness * play.FrameLength) / TPSCameraTarget.Required.baseRotateStrength;
        var next = Input.Pointer + new Vector2(pixels, 0);
        if (!Input.IsPointerDown) Grip();
        else if (Display.SafeArea.Contains(next)) Input.Pointer = next;
        else Input.IsPointerDown = false;
        return bearing;
    }

    public void LetGo()
    {
        Input.Release(AllKeys);
        Input.IsPointerDown = false;
    }

    public void Dispose()
    {
        LetGo();
        play.Step();
    }

    static float Bearing(Vector3 direction) =>
        Scalar.DeltaAngle(Camera.Main!.Transform.EulerAngles.Y, MathF.Atan2(direction.X, direction.Z) * Scalar.ToDegrees);

    void Grip()
    {
        foreach (var share in Grips)
        {
            if (UIRaycast.Top(share * Display.Size)?.Get<UITouchPanel>() is null) continue;
            (Input.Pointer, Input.IsPointerDown) = (share * Display.Size, true);
            return;
        }
    }
}
