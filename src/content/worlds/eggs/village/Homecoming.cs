namespace ToteTown.Content.Worlds;

/// <summary>Cheers each egg that reaches the yard, at the nest where it was laid.</summary>
sealed class Homecoming : Component
{
    public required AnimalHouse_Qex house;

    protected override void OnStart() => AnimalHouse_Qex.OnPlayerStealComplete.Listen(this, Welcome);

    void Welcome() => house.incubators[^1].SceneObject.Cheer(Effects.Sparkle, Sfx.Deliver);
}
