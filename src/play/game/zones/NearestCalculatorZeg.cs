/*
 * Markers register anew every frame, and the late frame picks the closest to the target for each
 * GroupID, toggles them all and empties both collections, so a marker that stops registering drops
 * out of the contest.
 */
namespace ToteTown.Play.Game;

/// <summary>Shows, of each group of markers, only the one nearest to its target.</summary>
public sealed class NearestCalculatorZeg : Singleton<NearestCalculatorZeg>
{
    public required Transform target;

    readonly List<NearestGroupZeg> all = [];
    readonly Dictionary<string, NearestGroupZeg> nearest = [];

    /// <summary>Counts for this frame only.</summary>
    public void Register(NearestGroupZeg group) => all.Add(group);

    protected override void OnLateFrame()
    {
        foreach (var member in all)
        {
            // The comparison is strict, so on a tie the marker registered first stays the nearest.
            if (!nearest.TryGetValue(member.GroupID, out var best) || Distance(member) < Distance(best))
                nearest[member.GroupID] = member;
        }
        foreach (var member in all)
        {
            member.IsNearest = nearest[member.GroupID] == member;
            member.Toggle(member.IsNearest);
        }
        all.Clear();
        nearest.Clear();
    }

    float Distance(NearestGroupZeg member) => Vector3.DistanceSquared(member.Transform.Position, target.Position);
}
