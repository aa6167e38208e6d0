namespace ToteTown.Content.Worlds;

/// <summary>A pet at large in a yard, with its income and speed over its head.</summary>
static class Pen
{
    public static readonly ITemplate<AnimalSlot_Qex> Players = Template.Of(() => Build("Pen", petScale: 0.8f));

    /// <summary>Bots keep giants only, and five of those at full size would leave a visitor no room.</summary>
    public static readonly ITemplate<AnimalSlot_Qex> Bots = Template.Of(() => Build("Bot's pen", petScale: 0.55f));

    static AnimalSlot_Qex Build(string poolName, float petScale)
    {
        var root = new SceneObject(poolName);
        var slot = root.AddChild("Slot").Transform;
        slot.LocalScale = new(petScale);
        var tag = root.AddChild("Tag");
        var sign = tag.Sign(new(0, 0.5f, 0), 400, 110);
        sign.MaxDistance = 21;
        var pen = root.Add(new AnimalSlot_Qex
        {
            characterSlot = slot,
            movement = root.Add(new AnimalMovement_Qex { moveTimer = new(5, 11), moveSpeed = 1.8f, rotationSpeed = 5 }),
            incomeText = sign.Text("", 52).Sized(400, 60).At(0, 26).Tinted(Palette.Money),
            speedText = sign.Figure(Icons.Speed, 38, y: -28),
            stealButton = root.AdButton("GET PET", radius: 2.8f).Overhead(EggPawn.SaddleReach),
            rideButton = root.WorldButton("RIDE", Icons.Ride, radius: 1.7f).Overhead(EggPawn.SaddleReach),
        });
        root.Add(new PetManners { pen = pen });

        // Big wings and giants would hide the player who comes among them.
        root.Add(new SeeThrough { ghostOf = () => pen.worker?.graphic.Model?.SceneObject });
        tag.Add(new OverPawn { pawn = () => pen.worker });
        pen.stealButton.OnGetSucess += () => root.Cheer(Effects.Confetti, Sfx.Reward);
        return pen;
    }
}
