/*
 * Assembles a worker out of scene objects: a root with a figure, a growing part, an offer to pick
 * it up and an info bar. Template wraps Build, which makes the bar first because the pawn takes
 * it, and adds WorkerPresence and SeeThrough last because both refer to the finished pawn. The
 * ring, auras and size boosts are static, so the workers share one set of them.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The pooled pawn from which every worker is made.</summary>
public static class WorkerPawn
{
    const float PickUpReach = 2;

    /// <summary>The smallest words of the info bar.</summary>
    const int RankSize = 27;

    /// <summary>
    /// Holds an entry for each value of WorkerQuality in ascending order, so an index of
    /// (int)quality finds the right aura only as long as those values run from 0 without gaps. An
    /// entry may be null.
    /// </summary>
    static readonly ITemplate<RecyclableObject>?[] QualityAuras = [.. Enum.GetValues<WorkerQuality>().Select(Auras.Pooled)];

    static readonly QualitySize[] SizeBoosts =
    [
        new(WorkerQuality.Gold, 0.04f), new(WorkerQuality.Diamond, 0.08f), new(WorkerQuality.Rainbow, 0.12f),
        new(WorkerQuality.Heaven, 0.1f), new(WorkerQuality.Lava_Qex, 0.1f), new(WorkerQuality.Radioactive, 0.1f),
    ];

    static readonly Mesh Ring = Mesh.Build(ring => ring
        .Lathe(Color.White, [new(1.1f, 0.09f), new(0.95f, 0.09f)], sides: 20).Glowing());

    public static ITemplate<WorkerVun_Qex> Template { get; } = Engine.Scenes.Template.Of(Build);

    static WorkerVun_Qex Build()
    {
        var root = new SceneObject("Worker");
        // The three are siblings, so the spring that WorkerPresence plays on the figure, which
        // shrinks it to 0.62 while carried, leaves the aura, the ring and the button at their own
        // size.
        var (figure, grown, offer) = (root.AddChild("Figure"), root.AddChild("Grown"), root.AddChild("Offer"));
        offer.Add(new MeshRenderer { Mesh = Ring, CastsShadow = false });
        var bar = InfoBar(root);
        var pawn = root.Add(new WorkerVun_Qex
        {
            graphic = figure.Add(new CharacterGraphicVun { main = figure.Transform }),
            scaleGroup = grown,
            auraParent = grown.Transform,
            inforBarAnchor = grown.AddChild("Info bar anchor", Vector3.Up * 2.4f).Transform,
            inforBar = bar,
            buyGroup = offer,
            buyButton = offer.WorldButton("PICK UP", Icons.Carry, radius: PickUpReach, color: Palette.Buy),
            qualityAuraTemplates = QualityAuras,
            sizeBoosts = SizeBoosts,
            buySound = Sfx.PickUp,
            dissapearEffect = Effects.Poof,
        });
        root.Add(new WorkerPresence { pawn = pawn, sign = bar.Require<WorldCanvas>(), figure = figure.Add<SpringAnimation>() });

        // A seated worker's seat sees to it, and a carried one rides above the player's head. One that the player stands at, to
        // pick it up, stays in sight at their feet.
        root.Add(new SeeThrough
        {
            ghostOf = () => pawn.BeCollected || pawn.CurrentSlot is not null || pawn.buyButton.playerInside
                ? null
                : pawn.graphic.Model?.SceneObject,
        });
        return pawn;
    }

    /// <summary>
    /// Income and luck share the place at 12, so filling both would print one over the other. Name,
    /// rank and clock follow at 48, 82 and 116.
    /// </summary>
    static WorkerInforBarVun_Qex InfoBar(SceneObject root)
    {
        var sign = root.Sign(default, width: 230).Legible(smallestText: RankSize);
        var rank = sign.Row(spacing: 4).At(0, 82);
        return sign.With(new WorkerInforBarVun_Qex
        {
            incomeText = sign.Text("", 34).At(0, 12),
            luckyText = sign.Text("", 38).At(0, 12).Tinted(Palette.Money),
            nameText = sign.Text("", 32).At(0, 48),
            qualityIcon = rank.Icon(null, 36),
            rarityText = rank.Text("", RankSize).Snug(),
            clockText = sign.Text("", 30).At(0, 116).Tinted(Palette.Panel),
        });
    }
}
