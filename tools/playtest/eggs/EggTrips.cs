namespace ToteTown.Playtest;

/// <summary>
/// Fetching eggs from the habitats on whatever is being ridden: out along the lane, in to the nest in a lull, and home at full
/// speed. A trip ends early, and says so, when the avatar is struck or the egg breaks. It never watches an ad for more time.
/// </summary>
public static class EggTrips
{
    const float Patience = 120;

    /// <summary>For turning round and picking up.</summary>
    const float SpareSeconds = 1.2f;

    extension(Playthrough play)
    {
        public float RideSpeed => play.Player.Rider!.moveAbility.moveSpeed;

        public bool CanFly => play.Player.animator.flyAbility.Enabled;

        /// <summary>Whether the mount is the one that the gateway asks for, or as good.</summary>
        public bool IsMountedFor(Habitat habitat) => play.RideSpeed >= habitat.Mount.Speed && (play.CanFly || !habitat.IsAloft);

        /// <summary>Those that lie in its nests, nearest to home first.</summary>
        public List<AnimalWorker_Qex> EggsIn(Habitat habitat) =>
        [
            .. play.EggWorld.EggCreators.SelectMany(spawner => spawner.workers)
                .Where(egg => IsInNest(egg) && Wilds.At(egg.Transform.Position) == habitat)
                .OrderBy(egg => Math.Abs(egg.Transform.Position.X) + egg.Transform.Position.Z),
        ];

        /// <summary>From anywhere in the world, brings home a habitat's luckiest egg.</summary>
        /// <returns>Whether an egg was laid in the yard.</returns>
        public bool FetchEgg(Habitat habitat)
        {
            // The morning lays all eggs anew, so the one that was chosen may be gone on arrival.
            return (TakeBest() || (!play.IsStruck && TakeBest())) && play.RushEggHome();

            bool TakeBest() => play.EggsIn(habitat).MaxBy(egg => egg.Data.Rarity) is { } best && play.TakeEgg(best);
        }

        /// <returns>Whether it is carried. The morning may have taken it away first.</returns>
        public bool TakeEgg(AnimalWorker_Qex egg)
        {
            var (nest, clicker) = (egg.Transform.Position, play.Player.Require<NearestClicker>());
            if (!play.RideUpTo(nest)) return false;

            float seconds = 2 * play.Feet.DistanceXZ(nest) / play.RideSpeed + SpareSeconds;
            var (guardian, storm) = (GuardianOf(nest), StormOver(nest));
            using (var driver = new Driver(play, () => play.IsStruck, Patience))
            {
                driver.StandUntil(() => guardian is null || (guardian.IsAsleep && guardian.SecondsToHunt > seconds), nest);
                driver.StandUntil(() => storm is null || storm.SecondsToStrike > seconds, nest);
            }

            if (egg.Transform.Position != nest) return false;
            play.WalkTo(nest, until: () => play.IsStruck || clicker.FindNearest() == egg.buyButton);
            return play.Tap(Key.E).CarriedEgg == egg;
        }

        /// <summary>To the safe spot from which a nest is raided.</summary>
        /// <returns>Whether it got there unharmed.</returns>
        public bool RideUpTo(Vector3 nest)
        {
            if (Wilds.At(nest) is not { IsAloft: true } sky) return play.RideAlongLane(nest.Z);
            if (!play.CanFly || !play.RideAlongLane(sky.Origin.Z)) return false;
            return !play.WalkTo(sky.Origin with { Y = nest.Y }, within: 2, until: () => play.IsStruck)
                .WalkTo(nest + Vector3.Back * 5, within: 1, until: () => play.IsStruck).IsStruck;
        }

        /// <returns>Whether the carried egg was laid in the yard.</returns>
        public bool RushEggHome()
        {
            int before = play.Yard.incubators.Count;
            if (play.RideAlongLane(VillagePlan.Gate.Z, until: IsOver)) play.WalkTo(play.Yard.StartPoint.Position, until: IsOver);
            return play.Yard.incubators.Count > before;

            bool IsOver() => play.CarriedEgg is null;
        }

        /// <summary>From anywhere to a point of the lane, jumping or flying over all that crosses it.</summary>
        /// <returns>Whether it is unharmed.</returns>
        public bool RideAlongLane(float z, Func<bool>? until = null)
        {
            play.WaitUntil(() => !play.ClearTheWay().IsStruck);
            var entry = Vector3.Forward * Math.Clamp(play.Feet.Z, VillagePlan.Gate.Z, SkyIslands.Habitat.Origin.Z);
            var goal = Vector3.Forward * z;
            if (play.CanFly)
            {
                foreach (var point in (Vector3[])[entry, goal])
                    play.WalkTo(point + Vector3.Up * 4, until: () => IsDone() || play.Feet.DistanceXZ(point) < 3);
                return !play.IsStruck;
            }

            if (play.Feet.DistanceXZ(entry) > 2) play.WalkTo(entry, within: 2, until: IsDone);
            using var driver = new Driver(play, IsDone, Patience);
            float halfJump = Math.Sign(z - entry.Z) * play.RideSpeed * AvatarBody.BaseJumpForce / AvatarBody.Gravity;
            foreach (float hurdle in Hurdles(entry.Z, z))
            {
                driver.RunStraightTo(Vector3.Forward * (hurdle - halfJump));
                driver.LeapTo(Vector3.Forward * (hurdle + halfJump));
            }
            driver.RunStraightTo(goal);
            return !play.IsStruck;

            bool IsDone() => play.IsStruck || until?.Invoke() == true;
        }
    }

    public static Slumber? GuardianOf(Vector3 nest) =>
        Scene.FindAll<Slumber>().FirstOrDefault(guardian => guardian.Lair.Contains(nest.XZ));

    public static Striker? StormOver(Vector3 nest) =>
        Scene.FindAll<Striker>().FirstOrDefault(storm => storm.Transform.Position.IsInRange(nest, 1));

    static bool IsInNest(AnimalWorker_Qex egg) => !egg.BeCollected && egg.Transform.Position == egg.SpawnPoint?.Position;

    /// <summary>How far along the lane each trap and each rut lies, in the order met.</summary>
    static IEnumerable<float> Hurdles(float from, float to) =>
        Scene.FindAll<Striker>().Concat<Component>(Scene.FindAll<Rolling>())
        .Select(hurdle => hurdle.Transform.Position.Z).Where(z => (z - from) * (z - to) < 0).OrderBy(z => Math.Abs(z - from));
}
