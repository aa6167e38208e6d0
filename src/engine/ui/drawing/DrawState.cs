namespace ToteTown.Engine.UI;

/// <summary>Where a rectangle's space lies, on the screen or in the world, and how its graphics are shaded.</summary>
record struct DrawState(Vector3 Origin, Vector3 Right, Vector3 Up)
{
    public float Alpha = 1;
    public float Brightness = 1;
    public float Saturation = 1;
    public Rect? Clip;

    public readonly DrawState Enter(Transform child)
    {
        var (position, scale) = (child.LocalPosition, child.LocalScale);
        var across = child.LocalRotation.IsIdentity ? Vector3.Right : child.LocalRotation * Vector3.Right;
        return this with
        {
            Origin = Origin + Right * position.X + Up * position.Y,
            Right = (Right * across.X + Up * across.Y) * scale.X,
            Up = (Up * across.X - Right * across.Y) * scale.Y,
        };
    }

    /// <summary>The upright box on the screen around a local rectangle.</summary>
    public readonly Rect BoundsOf(Rect rect)
    {
        var center = (Origin + Right * rect.Center.X + Up * rect.Center.Y).XY;
        var size = Vector2.Abs(Right.XY) * rect.Width + Vector2.Abs(Up.XY) * rect.Height;
        return new(center - size / 2, size);
    }
}
