namespace ToteTown.Content.Kit;

/// <summary>Throws up spray about whoever falls into its zone: water by default, or sparks from lava.</summary>
public sealed class Splash : Component, IEntityEnter
{
    public static readonly ITemplate<RecyclableObject> Water = Effects.Pooled("Splash", Particles.Ring, Particles.Spray);

    public static readonly ITemplate<RecyclableObject> Sparks = Effects.Pooled("Sparks", Particles.Ring, Particles.Spray with
    {
        Burst = 36,
        Speed = (5, 10),
        Size = (0.3f, 0.7f),
        Gravity = 16,
        Colors = [Color.Hex(0xFFD23F), Color.Hex(0xFF6A24), Color.Hex(0x5B4A5E)],
    });

    public ITemplate<RecyclableObject> spray = Water;

    public AudioClip sound = Sfx.Splash;

    public void OnEntityEnter(SceneObject entity) => entity.Cheer(spray, sound);
}
