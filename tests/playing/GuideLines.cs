namespace ToteTown.Tests;

/// <summary>What a guide line is held to: that a player could walk the arrows as they are drawn.</summary>
static class GuideLines
{
    /// <summary>What a player walking down the middle of the arrows would bump: from the knee to the head.</summary>
    const float Girth = AvatarBody.Radius, Knee = 0.5f, Head = 1.8f;

    /// <summary>How far apart each stretch is looked down on for water.</summary>
    const float Step = 0.5f;

    /// <summary>Sweeps each stretch for a solid, and looks down along it for the water of a pond, with no bridge over it; the sea's shallows are waded.</summary>
    /// <param name="breadth">How wide the arrows are drawn, when both their edges must keep off a pond too.</param>
    public static void AssertWalkable(IReadOnlyList<Vector3> line, float breadth = 0)
    {
        var bends = line.Distinct().ToList();
        Assert.True(bends.Count > 1, "No line is drawn.");
        foreach (var (from, to) in bends.Zip(bends.Skip(1)))
        {
            var (way, foot) = (to - from, from - TutorialLineVun_Qex.Lift);
            Assert.False(Casts.Capsule(foot + Vector3.Up * (Knee + Girth), foot + Vector3.Up * (Head - Girth), Girth, way, out var hit,
                way.Length(), Layers.Ground, TriggerRule.Ignore),
                $"The line from {from} to {to} runs through {hit.Collider?.SceneObject.Name} at {hit.Point}.");
            // The middle of the arrows, and their edges when they must keep off the water too.
            var edge = Vector3.Cross(Vector3.Up, way.Flat.Normalized) * (breadth / 2);
            Vector3[] across = breadth > 0 ? [Vector3.Zero, -edge, edge] : [Vector3.Zero];
            for (float along = 0; along < way.Length(); along += Step)
            {
                foreach (var aside in across)
                {
                    var point = from + way.Normalized * along + aside;
                    bool landed = Casts.Ray(point + Vector3.Up * 2, Vector3.Down, out var under, 3,
                        Layers.Ground | LayerMask.Of(Layers.Zone), TriggerRule.Include);
                    Assert.False(landed && under.Collider!.SceneObject.Get<Paddling>() is { isLedRound: true },
                        $"The line from {from} to {to} runs over {under.Collider?.SceneObject.Name} at {point}.");
                }
            }
        }
    }
}
