using System.Runtime.InteropServices;

namespace ToteTown.Engine.Rendering.Effects;

/// <summary>Plays a <see cref="ParticleEffect"/>. Playing, stopping and clearing reach the systems on its children too.</summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>How near the camera a particle is gone, and how far beyond that it is whole again.</summary>
    const float LensClear = 0.5f, LensFade = 1.5f;

    readonly List<Particle> particles = [];
    RandomSequence? random;
    float roundTime, owed;
    bool isBurstDue;

    public required ParticleEffect Effect
    {
        get;
        set => (field, Material) = (value, value.Mesh is not null ? Material.Default : new Material
        {
            Texture = value.Sprite?.Texture,
            Blend = Blend.Alpha,
            IsUnlit = true,
        });
    }

    public bool PlaysOnEnable { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True until the last particle has died.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    public override Bounds Bounds
    {
        get
        {
            if (particles.Count == 0) return Bounds.Around(Transform.Position, Vector3.Zero);
            var (min, max) = (particles[0].Position, particles[0].Position);
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
            return new Bounds(min - new Vector3(Effect.Size.Max), max + new Vector3(Effect.Size.Max));
        }
    }

    /// <summary>Starts a round, unless a looping effect is already in one. Live particles carry on.</summary>
    public void Play() => ForFamily(Transform, static system => system.StartRound());

    /// <summary>Ends emission and lets live particles finish.</summary>
    public void Stop() => ForFamily(Transform, static system => system.IsEmitting = false);

    public void Clear() => ForFamily(Transform, static system => system.particles.Clear());

    public void Emit(int count)
    {
        // Effects keep off the game's own random numbers, which must not depend on what is shown.
        random ??= new RandomSequence(SceneObject.Id);
        for (int i = 0; i < count && particles.Count < Effect.MaxParticles; i++)
        {
            var particle = Particle.Born(Effect, random);
            particle.Position = Transform.TransformPoint(particle.Position);
            particle.Velocity = Transform.TransformDirection(particle.Velocity);
            particles.Add(particle);
        }
    }

    protected internal override void Draw(RenderList list, float distance)
    {
        var mesh = Effect.Mesh ?? (Effect.Sprite is null ? FlatShapes.Dot : FlatShapes.Square);
        var facing = Effect.Mesh is null ? list.View.Rotation : Quaternion.Identity;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // A speck that drifts up to the lens would cover the view, so it thins out as it comes near, and is gone before.
            float clearance = Vector3.Distance(particle.Position, list.View.Position) - LensClear;
            if (clearance <= 0) continue;
            float life = particle.Age / particle.Lifetime;
            var color = particle.Color * (Effect.ColorOverLife?.Evaluate(life) ?? Color.White);
            var turn = facing * Quaternion.CreateFromAxisAngle(particle.Axis, particle.Angle * Scalar.ToRadians);
            var pose = Matrix4x4.CreateScale(particle.Size * Effect.SizeOverLife.Evaluate(life))
                * Matrix4x4.CreateFromQuaternion(turn);
            pose.Translation = particle.Position;
            list.Add(mesh, Material, pose, color with { A = color.A * Math.Min(1, clearance / LensFade) }, distance);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) StartRound();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying) return;
        float seconds = Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles)) particle.Advance(Effect, seconds);
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting) EmitOver(seconds);
    }

    static void ForFamily(Transform parent, Action<ParticleSystem> act)
    {
        var components = parent.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleSystem system) act(system);
        }
        for (int i = 0; i < parent.ChildCount; i++) ForFamily(parent.Children[i], act);
    }

    void StartRound()
    {
        if (!(IsEmitting && Effect.Loops)) (IsEmitting, isBurstDue, roundTime) = (true, true, 0);
    }

    void EmitOver(float seconds)
    {
        owed += Effect.Rate * seconds;
        Emit((int)owed + (isBurstDue ? Effect.Burst : 0));
        (owed, roundTime) = (owed % 1, roundTime + seconds);
        isBurstDue = roundTime >= Effect.Duration;
        if (isBurstDue) (IsEmitting, roundTime) = (Effect.Loops, 0);
    }
}
