/*
 * Holds the state of one particle, drawn at random from its effect's ranges. Born works in the
 * emitter's space; ParticleSystem.Emit then turns position and velocity to world space, so Advance
 * pulls gravity along the world's down. Advance changes the struct in place and must be called on
 * a reference, not a copy.
 */
namespace ToteTown.Engine.Rendering.Effects;

/// <summary>One speck of an effect.</summary>
struct Particle
{
    public Vector3 Position, Velocity, Axis;
    public Color Color;
    public float Age, Lifetime, Size, Angle, Spin;

    /// <summary>A new particle, in the emitter's own space.</summary>
    public static Particle Born(ParticleEffect effect, RandomSequence random)
    {
        float Draw((float Min, float Max) range) => random.Range(range.Min, range.Max);

        var (place, direction) = Launch(effect, random);
        return new()
        {
            Position = place * effect.Extents,
            Velocity = direction * Draw(effect.Speed),
            Axis = effect.Mesh is null ? Vector3.Forward : random.OnUnitSphere,
            Color = effect.Colors[random.Range(0, effect.Colors.Count)],
            Lifetime = Draw(effect.Lifetime),
            Size = Draw(effect.Size),
            Angle = effect.Spin == default ? 0 : random.Range(0f, 360),
            Spin = Draw(effect.Spin),
        };
    }

    public void Advance(ParticleEffect effect, float seconds)
    {
        Age += seconds;
        // Dividing lets drag slow a particle without ever reversing it, however long the step: a
        // drag of 2 over 0.5 seconds halves the speed.
        Velocity = (Velocity + Vector3.Down * effect.Gravity * seconds) / (1 + effect.Drag * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
    }

    static (Vector3 Place, Vector3 Direction) Launch(ParticleEffect effect, RandomSequence random)
    {
        var (ball, disc) = (random.InsideUnitSphere, random.InsideUnitCircle);
        var level = new Vector3(disc.X, 0, disc.Y);
        // The tilt grows with distance from the disc's centre: with a Spread of 25, a particle
        // starting halfway out leaves 12.5 degrees off vertical.
        var (sin, cos) = MathF.SinCos(effect.Spread * Scalar.ToRadians * disc.Length());
        var upward = level.Normalized * sin + Vector3.Up * cos;
        return effect.Shape switch
        {
            EmitterShape.Sphere => (ball, ball.Normalized),
            EmitterShape.Cone => (level, upward),
            EmitterShape.Circle => (level.Normalized, level.Normalized),
            _ => (new Vector3(random.Value, random.Value, random.Value) * 2 - Vector3.One, upward),
        };
    }
}
