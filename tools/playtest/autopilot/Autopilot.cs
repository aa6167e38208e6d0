namespace ToteTown.Playtest;

/// <summary>Plays the avatar as a player does. It reads the scene to decide, and acts only through keys and pointer.</summary>
public static class Autopilot
{
    const float Patience = 120;
    const int Approaches = 100;
    const float ArmsLength = 0.4f;

    extension(Playthrough play)
    {
        public PlayerHub_Qex Player => PlayerHub_Qex.Required;

        public Vector3 Feet => play.Player.Transform.Position;

        /// <summary>Puts the avatar somewhere, facing +Z, and lets no time pass. For setting a scene, not for playing.</summary>
        public Playthrough Teleport(Vector3 feet)
        {
            play.Player.movement.SetPosition(feet, Quaternion.Identity);
            return play;
        }

        /// <summary>Sits through the launch, or a change of world, until the player has control.</summary>
        public Playthrough Start()
        {
            play.WaitUntil(() => play.AdOnScreen is not null || AppManagerVun_Qex.Ins is { IsInitialized: true });
            return play.WatchAnyAd().WaitUntil(() => AppManagerVun_Qex.Required.IsInitialized).Step().ClearTheWay();
        }

        /// <summary>Finds a way round, over and down things, and takes it. On a flying pet it flies.</summary>
        /// <param name="until">Ends the walk early, as when the point moves or the player is bound to be knocked over.</param>
        public Playthrough WalkTo(Vector3 point, float within = ArmsLength, Func<bool>? until = null, float timeout = Patience)
        {
            using var driver = new Driver(play, until, timeout);
            driver.Reach(() => point, within);
            return play;
        }

        /// <summary>Runs straight from point to point, jumping at edges and obstacles, and up any ladder in the way.</summary>
        public Playthrough RunThrough(params Vector3[] points)
        {
            using var driver = new Driver(play, until: null, Patience);
            foreach (var point in points) driver.RunStraightTo(point);
            return play;
        }

        /// <summary>
        /// Runs for a while toward the arrows just ahead of the feet, as a player does who only follows the line as it is drawn
        /// afresh each frame, and never jumps.
        /// </summary>
        public Playthrough FollowArrows(LineRenderer line, float seconds)
        {
            using var hands = new Hands(play);
            for (int left = play.FramesIn(seconds); left > 0; left--)
            {
                var ahead = line.Positions.Skip(1).Select(point => (point - play.Feet).Flat).FirstOrDefault(way => way.Length() > 0.3f);
                hands.Move(ahead);
                if (ahead.Length() > 2.5f) hands.TurnToward(ahead);
                play.Step();
            }
            return play;
        }

        /// <summary>Drags the view round until it looks toward a point.</summary>
        public Playthrough Face(Vector3 point)
        {
            using var hands = new Hands(play);
            for (int left = play.FramesIn(3); left > 0 && Math.Abs(hands.TurnToward(point - play.Feet)) > 1; left--) play.Step();
            return play;
        }

        /// <summary>Walks up to a world button until it shows.</summary>
        public Playthrough Approach<T>(WorldButtonPointVun_Qex<T> point) where T : FollowTransformButtonVun_Qex =>
            play.Approach(point, point.Require<Collider>().Bounds.Size.X / 2, () => point.playerInside);

        /// <summary>Walks up to a world button and clicks it.</summary>
        public Playthrough Use<T>(WorldButtonPointVun_Qex<T> point) where T : FollowTransformButtonVun_Qex =>
            play.Approach(point).ClearTheWay()
                .Press(point.ShownButton?.button ?? throw new PlaytestException($"{point} shows no button."));

        /// <summary>Walks up to a world button until it is the nearest, and presses it by key.</summary>
        public Playthrough UseByKey<T>(WorldButtonPointVun_Qex<T> point) where T : FollowTransformButtonVun_Qex
        {
            var clicker = play.Player.Require<NearestClicker>();
            return play.Approach(point, ArmsLength, () => clicker.FindNearest() == point).ClearTheWay().Tap(Key.E);
        }

        Playthrough Approach(Component point, float within, Func<bool> isThere)
        {
            // Arriving is not always enough: the avatar may slide out of reach again, or a passing pet may come nearer still.
            for (int left = Approaches; left > 0; left--, within = ArmsLength)
            {
                using (var driver = new Driver(play, IsOver, Patience)) driver.Reach(() => point.Transform.Position, within);
                // A jump on the way may carry the avatar up out of the point, whose button then goes, to come again on landing.
                play.Step().WaitUntil(() => Driver.HasLanded, timeout: 3);
                if (IsOver()) break;
            }
            return isThere() ? play : throw new PlaytestException($"{point} is gone, or cannot be pressed.");

            bool IsOver() => isThere() || !point.IsActiveAndEnabled;
        }
    }
}
