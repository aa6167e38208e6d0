namespace ToteTown.Content.Kit;

/// <summary>
/// Makes a knock just strong enough to land its victim outside a territory, where the guard cannot strike again while they
/// lie stunned. It must be added before the knock, so as to hear first.
/// </summary>
public sealed class Eviction : Component, IEntityEnter
{
    const float RisingSpeed = 16;
    const float Clearance = 2.5f;
    const float SlowestSpeed = 2, FastestSpeed = 28;

    public required Collider territory;

    public void OnEntityEnter(SceneObject entity)
    {
        var (knock, from) = (Require<KnockTrigger_Qex>(), entity.Transform.Position);
        var way = knock.dir.Flat.Normalized;
        var border = territory.ClosestPoint(from + way * territory.Bounds.Size.Length());

        // A knock adds to a rise that is under way, as when two guards strike together.
        knock.force = Math.Max(0, RisingSpeed - Math.Max(0, entity.Get<SimpleCharacterController>()?.fallVelocity ?? 0));
        float drop = 2 * AvatarBody.Gravity * Math.Max(0, from.Y - territory.Bounds.Min.Y);
        float flightSeconds = (RisingSpeed + MathF.Sqrt(RisingSpeed * RisingSpeed + drop)) / AvatarBody.Gravity;
        knock.speed = Math.Clamp((Vector3.Dot(border - from, way) + Clearance) / flightSeconds, SlowestSpeed, FastestSpeed);
    }
}
