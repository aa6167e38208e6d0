namespace ToteTown.Content.Kit;

/// <summary>Throws up spray about whoever falls into its zone.</summary>
public sealed class Splash : Component, IEntityEnter
{
    static readonly ITemplate<RecyclableObject> Spray = Effects.Pooled("Splash", Particles.Ring, new()
    {
        Burst = 40,
        Shape = EmitterShape.Cone,
        Extents = new(1),
        Speed = (6, 12),
        Size = (0.4f, 0.9f),
        Gravity = 22,
        Colors = [Color.White, Palette.Horizon],
    });

    public void OnEntityEnter(SceneObject entity) => entity.Cheer(Spray, Sfx.Splash);
}
