/*
 * Walks its object towards a target that a timer moves to a new random place in the square. Each
 * frame picks the target first and then steps, so a new one takes effect at once. Without a square
 * no new target is drawn.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>Strolls from one random place in a rectangle to the next.</summary>
public sealed class AnimalMovement_Qex : Component
{
    const float RestAfterPlacing = 1;
    const float NearEnough = 0.5f;

    public required RandomCooldownTimer moveTimer;
    public float moveSpeed;
    public float rotationSpeed;
    public SquareZoneVun_Qex? square;

    Vector3 movePos;
    double setPositionTime;

    public bool reachTarget { get; private set; }

    /// <summary>
    /// The target is set to the same point, or a reused pen would set off for its old one.
    /// </summary>
    public void SetPosition(Vector3 point) =>
        (reachTarget, movePos, Transform.Position, setPositionTime) = (true, point, point, Clock.Time);

    protected override void OnFrame()
    {
        ChangePosition();
        Move();
    }

    void ChangePosition()
    {
        if (square is not null && moveTimer.Call()) movePos = square.RandPosition();
    }

    void Move()
    {
        if (Clock.Time - setPositionTime < RestAfterPlacing) return;
        Transform.Position = Vector3.MoveTowards(Transform.Position, movePos, moveSpeed * Clock.Delta);
        // Within half a unit it counts as arrived and stops turning, though it still glides the
        // rest of the way.
        reachTarget = Vector3.Distance(Transform.Position, movePos) < NearEnough;
        if (reachTarget) return;
        var heading = Transform.GetCharacterLookRotation(movePos);
        Transform.Rotation = Quaternion.Blend(Transform.Rotation, heading, Clock.Delta * rotationSpeed);
    }
}
