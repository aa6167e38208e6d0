/*
 * Resolves world points to spots on patches and finds paths between those spots. Links become
 * crossings stored on the patches at their ends, where the search picks them up beside the gates.
 * A path takes two passes, a search for the legs and a funnel that turns them into corners.
 */
namespace ToteTown.Engine.Navigation;

/// <summary>A baked mesh with its links, and the means of searching it.</summary>
sealed class NavGraph(Patch[] patches)
{
    const float LinkReach = 2.5f;

    readonly RouteSearch search = new(patches.Length);
    readonly Funnel funnel = new();

    public Spot? Nearest(Vector3 point, float reach)
    {
        Spot? best = null;
        float least = reach * reach;
        foreach (var patch in patches)
        {
            var spot = patch.Nearest(point.XZ);
            float distance = Vector3.DistanceSquared(spot.Position, point);
            if (distance <= least) (best, least) = (spot, distance);
        }
        return best;
    }

    public void Add(NavLink link)
    {
        if (Nearest(link.WorldStart, LinkReach) is not { } start || Nearest(link.WorldEnd, LinkReach) is not { } end)
        {
            Log.Error($"{link} has an end that is not on walkable ground.");
            return;
        }
        start.Patch.Crossings.Add(new Crossing(link, start, end));
        if (link.IsTwoWay) end.Patch.Crossings.Add(new Crossing(link, end, start));
    }

    public NavPathStatus FindPath(Spot start, Spot goal, List<Corner> corners)
    {
        var route = search.Find(start, goal, out var end);
        // The route is the search's own list, overwritten by its next Find, so the corners are
        // pulled from it at once.
        funnel.Pull(start, route, end, corners);
        return end == goal ? NavPathStatus.Complete : NavPathStatus.Partial;
    }
}
