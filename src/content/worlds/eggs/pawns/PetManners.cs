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
        string name = kind.Name.Split(' ')[^1].ToUpperInvariant();
        pen.stealButton.followerTemplate = ButtonCards.Text(new($"GET {name}", Icons.Video, Palette.WatchAd));
        pen.rideButton.followerTemplate = ButtonCards.Plain(new($"RIDE {name}", Icons.Ride, Skin.Plain));

        // A pen is handed on from pet to pet, and a player may be standing at it with the last one's button showing.
        Reshow(pen.stealButton);
        Reshow(pen.rideButton);
    }

    static void Reshow<T>(WorldButtonPointVun_Qex<T> button) where T : FollowTransformButtonVun_Qex
    {
        if (button.ShownButton is null) return;
        button.Interactable = false;
        button.Interactable = true;
    }
}
