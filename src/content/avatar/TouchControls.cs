namespace ToteTown.Content.Avatar;

/// <summary>The screen's lowest layer: the joystick's corner, and the look panel everywhere else.</summary>
public static class TouchControls
{
    static readonly Vector2 AreaSize = new(340, 280);

    static readonly Sprite Ring = Sprite.Painted(160, 160, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(0.25f).ToSkia() };
        canvas.DrawCircle(80, 80, 75, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 5, Color.White.WithAlpha(0.7f).ToSkia());
        canvas.DrawCircle(80, 80, 75, paint);
    });

    /// <summary>Build it before the avatar, which then moves in the very frame in which a key goes down.</summary>
    public static Canvas Build()
    {
        var canvas = Canvas.Create("Touch controls", SortOrder.TouchPanel);

        var look = canvas.Plate(null).Named("Look panel").Filling().Tinted(Color.Clear).Solid();
        look.SceneObject.Tag = UIRaycastHelper.IgnoreTag;
        look.With(new UITouchPanel());

        // The stick is placed by its offset from the area's pivot, so that has to be the middle.
        var area = canvas.Plate(null, AreaSize.X, AreaSize.Y).Named("Joystick area").Tinted(Color.Clear).Solid()
            .Astride(Anchor.BottomLeft, AreaSize.X / 2, AreaSize.Y / 2);
        var ring = area.Icon(Ring, 150).Named("Joystick").At(-30, -15).CoveringSigns();
        var knob = ring.Icon(Skin.Disc(Palette.Panel), 72).Named("Handle");
        var joystick = ring.With(new FixedJoystick { background = ring.RectTransform, handle = knob.RectTransform });
        joystick.DeadZone = 0.1f;
        area.With(new ControlPositionJoyStick { mJoyStick = joystick });
        return canvas;
    }
}
