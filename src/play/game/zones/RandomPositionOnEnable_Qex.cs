namespace ToteTown.Play.Game;

/// <summary>Shifts its object sideways by chance each time it appears.</summary>
public sealed class RandomPositionOnEnable_Qex : Component
{
    public float range;

    protected override void OnEnable() => Transform.LocalPosition = new(Rng.Range(-range, range), 0, 0);
}
