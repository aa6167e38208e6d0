namespace ToteTown.Content.Kit;

/// <summary>Moves its object to a place in its parent's space and back, for ever, resting at both ends.</summary>
public sealed class Shuttle : Component
{
    public Vector3 destination;
    public float travelSeconds;
    public float restSeconds = 1;

    protected override void OnStart() => Tween.Sequence()
        .Pause(restSeconds).Then(Transform.TweenLocalPosition(destination, travelSeconds).Eased(Ease.InOutSine))
        .Pause(restSeconds).Then(Transform.TweenLocalPosition(Transform.LocalPosition, travelSeconds).Eased(Ease.InOutSine))
        .Looped().OwnedBy(this);
}
