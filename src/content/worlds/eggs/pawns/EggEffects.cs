/*
 * Defines the particle effects and auras of eggs as shared templates and settings. Auras are
 * prepared once per rarity and picked by its number, while the bursts for hatching and breaking
 * share one set of shards. Static fields are initialized from top to bottom, so Shards has to stay
 * above the fields that copy or pass it.
 */
namespace ToteTown.Content.Worlds;

/// <summary>What plays about an egg as it lies, is ready, hatches or breaks.</summary>
static class EggEffects
{
    /// <summary>By <see cref="Rarity"/>.</summary>
    public static readonly IReadOnlyList<ITemplate<RecyclableObject>> Auras = [.. Enum.GetValues<Rarity>().Select(Aura)];

    static readonly ParticleEffect Shards = Particles.Coins with
    {
        Burst = 16,
        Spread = 55,
        Speed = (5, 9),
        Size = (0.35f, 0.7f),
        Colors = [Color.White, Palette.Panel],
        Mesh = Mesh.Build(shard => shard
            .Prism(Color.White, 0.08f, [new(-0.5f, -0.3f), new(0.5f, -0.4f), new(0.1f, 0.5f)]).Glowing(0.6f)),
    };

    /// <summary>
    /// Keeps the burst, spread and size of Shards, but flies slower and drops the shard mesh.
    /// </summary>
    static readonly ParticleEffect Yolk = Shards with { Speed = (2, 6), Mesh = null, Colors = [Palette.Money, Skin.Plain] };

    public static readonly ITemplate<RecyclableObject> Hatch =
        Effects.Pooled("Hatch", Shards, Particles.Confetti, Particles.Stars, Particles.Ring);

    /// <summary>
    /// Wraps the pooled burst to add a spring animation that carries the breaking sound. As it
    /// plays on enable, an instance that is switched on again plays it again.
    /// </summary>
    public static readonly ITemplate<RecyclableObject> Break = Template.Of(() =>
    {
        var effect = Effects.Pooled("Break", Shards, Yolk).Instantiate();
        effect.SceneObject.Add(new SpringAnimation { playOnEnable = true, sound = Sfx.EggBreak });
        return effect;
    });

    /// <summary>Rises from a nest whose egg is ready.</summary>
    public static readonly ParticleEffect Ready = Glints(rate: 10, Palette.Money) with
    {
        Extents = new(1.1f, 0.2f, 1.1f),
        Speed = (1.5f, 2.5f),
        Size = (0.4f, 0.7f),
    };

    static ParticleEffect Glints(float rate, Color color) => new()
    {
        Loops = true,
        Rate = rate,
        Shape = EmitterShape.Box,
        Extents = new(0.65f, 0.3f, 0.65f),
        Speed = (0.6f, 1.2f),
        Size = (0.25f, 0.5f),
        Sprite = Particles.Glint,
        Colors = [color, color.Lighter(0.6f)],
    };

    /// <summary>A turning ring of beads in the rarity's colour, with glints that thicken as it rises.</summary>
    static ITemplate<RecyclableObject> Aura(Rarity rarity)
    {
        // The rarity serves as an index here, as it does in Auras, so its values must run from 0
        // without gaps and the palette needs a colour for each.
        var color = Palette.Rarities[(int)rarity];
        // Built outside the factory below, so all auras of a rarity share one mesh. Rarity 0 gets
        // 3 beads and 2 glints a second; rarity 2 gets 5 beads and a rate of 2 + 1.5 * 2 = 5.
        var beads = Mesh.Build(ring => ring
            .Ball(color, 0.055f).Smoothed(0.5f).At(0, 0.42f, 0.66f).Glowing().Around(3 + (int)rarity));
        return Template.Of(() =>
        {
            var aura = new SceneObject($"{rarity} egg aura");
            var ring = aura.AddChild("Beads");
            ring.Add(new MeshRenderer { Mesh = beads, CastsShadow = false });
            ring.Add(new SpinningAnim { spinY = true, timeDo = 4 });
            aura.Emitter(Glints(rate: 2 + 1.5f * (int)rarity, color), Vector3.Up * 0.4f);
            return aura.Add<RecyclableObject>();
        });
    }
}
