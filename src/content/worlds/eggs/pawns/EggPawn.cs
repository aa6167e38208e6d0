namespace ToteTown.Content.Worlds;

/// <summary>The pawn that every egg and pet is made from, and the carrier that picks it up.</summary>
public static class EggPawn
{
    /// <summary>
    /// How high over a nest or a pet of the village the player can still hatch it, ride it or get it: a rider low over it on a
    /// big flier, and not one flying over the village.
    /// </summary>
    public const float SaddleReach = 7;

    public static readonly ITemplate<AnimalWorker_Qex> Template = Engine.Scenes.Template.Of(Build);

    public static AnimalCollector_Qex Carrier() =>
        new() { isPlayer = true, disapearEffect = Effects.Poof, effectBreak = EggEffects.Break };

    static AnimalWorker_Qex Build()
    {
        var root = new SceneObject("Egg pawn");
        var (figure, sized, tag) = (root.AddChild("Figure"), root.AddChild("Sized"), root.AddChild("Tag"));
        var pawn = root.Add(new AnimalWorker_Qex
        {
            graphic = figure.Add(new CharacterGraphicVun { main = figure.Transform }),
            scaleGroup = sized,
            // No higher than usual: a wild egg's guardian watches only near the ground, and a flier must come down to it.
            buyButton = sized.WorldButton("TAKE", Icons.Egg, radius: 1.6f),
            buySound = Sfx.PickUp,
            auraTemplates = EggEffects.Auras,
            auraParent = sized.Transform,
            appearAnim = figure.Add(new SpringAnimation
            {
                startScale = new(0.1f),
                scaleUp = new(1.35f),
                timeScaleUp = 0.25f,
                timeScaleDown = 0.3f,
                sound = Sfx.Chirp,
            }),
            inforBar = InfoBar(tag),
        });
        root.Add<AnimalC_Qex>();
        tag.Add(new OverPawn { pawn = () => pawn.BeCollected ? null : pawn });
        root.Add(new ShownWhile { shown = pawn.buyButton.SceneObject, condition = HasFreeHands });
        pawn.OnAppear += () => HatchReveal.Ins?.Show(pawn);
        return pawn;
    }

    /// <summary>With an egg in them, the button to take another would do nothing.</summary>
    static bool HasFreeHands() => PlayerHub_Qex.Ins?.animalCollector is not { IsCarrying: true };

    static AnimalInforBar_Qex InfoBar(SceneObject tag)
    {
        var sign = tag.Sign(new(0, 0.6f, 0), 420, 130);
        sign.Legible(smallestText: 54).MaxDistance = 32;
        var rarity = sign.Text("", 62).Sized(420, 70).At(0, 34);
        return tag.Add(new AnimalInforBar_Qex { rarityText = rarity, luckyText = sign.Figure(Icons.Clover, 54, y: -32) });
    }
}
