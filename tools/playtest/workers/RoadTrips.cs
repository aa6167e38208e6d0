namespace ToteTown.Playtest;

/// <summary>
/// Getting along the road on foot, from stop to stop, waiting at each for the danger ahead to pass. A trip ends early, and
/// says so, when the avatar is killed or knocked over.
/// </summary>
public static class RoadTrips
{
    const float Patience = 60;

    /// <summary>Between the houses and the gate, the straight way would lead over the bike stand, and onto a bike.</summary>
    static readonly Vector3 MainStreet = new(0, 0, 27);

    static readonly Vector3[] Stops = [.. Road.Regions.SelectMany(region => region.Stops.Select(stop => region.Origin + stop))];

    static SimpleCharacterController Body => PlayerHub_Qex.Required.animator.controller;

    /// <summary>None in town.</summary>
    public static Region? RegionAt(Vector3 point) => Road.Regions.LastOrDefault(region => region.Origin.Z <= point.Z);

    /// <summary>Along the road, whatever its distance from the middle.</summary>
    internal static bool LiesBetween(Component thing, Vector3 from, Vector3 to) =>
        (thing.Transform.Position.Z - from.Z) * (thing.Transform.Position.Z - to.Z) < 0;

    /// <summary>Gives the player just the upgrades that a region is meant to need.</summary>
    public static void TrainFor(Region region) =>
        (StatTable.Speed.Level, StatTable.Jump.Level) = (region.SpeedLevel, region.JumpLevel);

    extension(Playthrough play)
    {
        public List<WorkerVun_Qex> WorkersOf(Region region) =>
            Scene.FindAll<WorkerGeneratorVun_Qex>().Single(field => RegionAt(field.Transform.Position) == region)
                .SpawnedWorkers.FindAll(worker => !worker.BeCollected);

        public bool IsStruck =>
            !play.Player.stats.IsAlive || play.Player.movement is { IsKnockedOut: true } or { IsStunning: true };

        /// <summary>From anywhere in the world to the stop nearest a point; for a point in town, that is the first.</summary>
        /// <returns>Whether it got there unharmed.</returns>
        public bool TravelTo(Vector3 point)
        {
            var (at, goal) = (NearestStop(play.Feet), NearestStop(point));
            if (play.Player.movement.HasBike) play.Tap(Key.R).WaitUntil(() => Body.IsGrounded, timeout: 2);
            if (RegionAt(play.Feet) is null) play.WalkTo(MainStreet, within: 1.5f);
            play.WalkTo(Stops[at], until: () => play.IsStruck);
            while (at != goal && !play.IsStruck) play.RunLeg(Stops[at += Math.Sign(goal - at)]);
            return !play.IsStruck;
        }

        /// <inheritdoc cref="TravelTo"/>
        /// <summary>To the far end of a region.</summary>
        public bool Cross(Region region) => play.TravelTo(region.Origin + region.Stops[^1]);

        /// <inheritdoc cref="TravelTo"/>
        /// <summary>Back into town, from where it is a plain walk to any house.</summary>
        public bool TravelHome() => play.TravelTo(MainStreet) && !play.WalkTo(MainStreet, within: 1.5f).IsStruck;

        /// <summary>From the nearest stop, dashes out in a lull to pick up a free worker, and back again.</summary>
        /// <returns>Whether it is back with the worker, who may have left in the meantime.</returns>
        public bool Fetch(WorkerVun_Qex worker)
        {
            var spot = worker.Transform.Position;
            if (!play.TravelTo(spot)) return false;
            play.AwaitLull(spot, trips: 2);

            var clicker = play.Player.Require<NearestClicker>();
            play.WalkTo(spot, within: 0.1f, until: () => play.IsStruck || clicker.FindNearest() == worker.buyButton);
            if (clicker.FindNearest() == worker.buyButton) play.Tap(Key.E);
            return play.TravelTo(spot) && play.Carried.Contains(worker);
        }

        void RunLeg(Vector3 stop)
        {
            // Facing the way first, as a runner does before a dash over glass, whichever way the view was left turned.
            play.Face(stop);
            play.AwaitLull(stop, trips: 1);
            using var driver = new Driver(play, () => play.IsStruck, Patience);
            if (SpringBetween(play.Feet, stop) is { } spring)
            {
                driver.RunStraightTo(play.Feet with { X = spring.X });
                driver.RunStraightTo(spring);
                driver.StandUntil(() => Body.fallVelocity < 0);
                driver.StandUntil(() => Body.fallVelocity > 0 && play.Feet.Y > 2);
                driver.RunStraightTo(stop with { X = spring.X });
            }
            driver.RunStraightTo(stop);
            driver.StandUntil(() => Body.IsGrounded);
        }

        void AwaitLull(Vector3 goal, int trips)
        {
            float seconds = trips * play.Feet.DistanceXZ(goal) / Body.GetAbility<CharacterMove3D>()!.moveSpeed;
            var lookout = new Lookout(play.Feet, goal);
            using var driver = new Driver(play, () => play.IsStruck, Patience);
            driver.StandUntil(() => lookout.IsClearFor(seconds), facing: goal);
        }
    }

    /// <summary>On the same side of the row of bumpers.</summary>
    static int NearestStop(Vector3 point)
    {
        var posts = Scene.FindAll<Rebound>().Where(bumper => bumper.Get<Shuttle>() is null).ToList();
        return Stops.Index().Where(stop => !posts.Any(post => LiesBetween(post, point, stop.Item)))
            .MinBy(stop => Vector3.Distance(stop.Item, point)).Index;
    }

    /// <summary>The first that one comes to.</summary>
    static Vector3? SpringBetween(Vector3 from, Vector3 to) => Scene.FindAll<Spring>()
        .Where(spring => LiesBetween(spring, from, to))
        .MinBy(spring => Math.Abs(spring.Transform.Position.Z - from.Z))?.Transform.Position;
}
