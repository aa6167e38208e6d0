namespace ToteTown.Content.Worlds;

/// <summary>Makes one pet in a crowd easy to pick: its buttons bear its name, and a bot's stands still for a visitor.</summary>
sealed class PetManners : Component
{
    public required AnimalSlot_Qex pen;

    AnimalData_Qex? named;

    protected override void OnFrame()
    {
        if (pen.data is { } kind && kind != named) NameButtons(named = kind);
        if (pen.stealButton.playerInside && IsNearest(pen.stealButton)) pen.movement.SetPosition(Transform.Position);
    }

    static bool IsNearest(IClicktable button) => PlayerHub_Qex.Ins?.Require<NearestClicker>().FindNearest() == button;

    void NameButtons(AnimalData_Qex kind)
    {
        // A pen is handed on from pet to pet, and a player may be standing at it with the last one's button showing.
        string name = kind.Name.Split(' ')[^1].ToUpperInvariant();
        pen.stealButton.Retitle(ButtonCards.Text(new($"GET {name}", Icons.Video, Palette.WatchAd)));
        pen.rideButton.Retitle(ButtonCards.Plain(new($"RIDE {name}", Icons.Ride, Skin.Plain)));
    }
}
