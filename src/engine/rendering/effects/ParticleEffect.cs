namespace ToteTown.Engine.Rendering.Effects;

/// <summary>What a <see cref="ParticleSystem"/> gives off. Each particle draws its own value from every range.</summary>
public sealed record ParticleEffect
{
    /// <summary>Seconds of emission, or of one round of it.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    public int MaxParticles { get; init; } = 200;

    public EmitterShape Shape { get; init; }

    /// <summary>How far from the emitter's centre particles are born, along each axis.</summary>
    public Vector3 Extents { get; init; }

    /// <summary>Degrees from the emitter's upward axis, for a cone or a box.</summary>
    public float Spread { get; init; } = 25;

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.35f);

    /// <summary>Degrees a second. Particles that spin are born at any angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = Curve.Smooth((0, 0.3f), (0.15f, 1), (1, 0));

    public Gradient? ColorOverLife { get; init; }

    /// <summary>Shown facing the camera. With neither a sprite nor a mesh, a particle is a round dot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>A small solid, about a unit across, that tumbles in place of a flat picture.</summary>
    public Mesh? Mesh { get; init; }
}

/// <summary>
/// A sphere throws outward, a cone up from a disc, a circle outward from its level rim, a box up from anywhere in it.
/// </summary>
public enum EmitterShape { Sphere, Cone, Circle, Box }
