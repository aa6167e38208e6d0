namespace ToteTown.Content.Kit;

/// <summary>One-shot effects for <see cref="PoolObjects"/> to spawn. Each plays at once and goes back by itself.</summary>
public static class Effects
{
    /// <summary>Something appears or vanishes.</summary>
    public static readonly ITemplate<RecyclableObject> Poof = Pooled("Poof", Particles.Smoke);

    /// <summary>Something is picked up or put in its place.</summary>
    public static readonly ITemplate<RecyclableObject> Sparkle = Pooled("Sparkle", Particles.Stars);

    public static readonly ITemplate<RecyclableObject> Confetti = Pooled("Confetti", Particles.Confetti, Particles.Stars);

    public static readonly ITemplate<RecyclableObject> LevelUp = Pooled("LevelUp", Particles.Arrows, Particles.Ring);

    /// <summary>A one-shot effect of these layers. The name is its pool's, so no other template may bear it.</summary>
    public static ITemplate<RecyclableObject> Pooled(string name, params ParticleEffect[] layers) => Template.Of(() =>
    {
        var effect = new SceneObject(name + " effect");
        foreach (var layer in layers) effect.Add(new ParticleSystem { Effect = layer, PlaysOnEnable = true });
        float seconds = layers.Max(layer => layer.Duration + layer.Lifetime.Max);
        return effect.Add(new RecyclableObject { isAutoRecycle = true, timeAutoRecycle = seconds });
    });

    extension(SceneObject parent)
    {
        /// <summary>Its <c>Play</c> sets the effect off at this place.</summary>
        public EffectSpawnerVun_Qex Spawner(ITemplate<RecyclableObject> effect, Vector3 at = default) =>
            parent.AddChild("Effect spawner", at).Add(new EffectSpawnerVun_Qex { effect = effect });

        /// <summary>A looping effect that rests while the camera is far away.</summary>
        public ParticleSystem Emitter(ParticleEffect effect, Vector3 at = default, float cullDistance = 34.5f)
        {
            var emitter = parent.AddChild("Emitter", at);
            var system = emitter.Add(new ParticleSystem { Effect = effect });
            emitter.Add(new ParticleCull_Qex { particle = system, cullDistance = cullDistance });
            return system;
        }
    }
}
