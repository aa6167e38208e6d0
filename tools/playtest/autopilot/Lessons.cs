namespace ToteTown.Playtest;

/// <summary>Reading the guides and the offers off the screen, as a new player does.</summary>
public static class Lessons
{
    const float Patience = 45;

    extension(Playthrough play)
    {
        public string? Hint => Scene.Find<HintBar>()?.Shown;

        /// <summary>The bends of the one guide line, from the avatar on; none while no line is drawn.</summary>
        public IReadOnlyList<Vector3> Arrows => Scene.FindAll<TutorialLineVun_Qex>()
            .Select(guide => guide.line.Positions).SingleOrDefault(line => line.Count > 0) ?? [];

        /// <summary>Walks to each bend of the guide line in turn, and then to its end, until the hint changes.</summary>
        public Playthrough FollowTheArrows()
        {
            string? hint = play.Hint;
            for (double deadline = Clock.Time + Patience; play.Hint == hint;)
            {
                if (play.Arrows is not [_, var next, ..] || Clock.Time > deadline)
                    throw new PlaytestException($"\"{hint}\" leads nowhere.");
                play.WalkTo(next, until: () => play.Hint != hint || !play.Arrows.Any(bend => bend.IsInRange(next, 1))).Step(2);
            }
            return play;
        }

        /// <summary>Waits until a screen is open and has come to rest.</summary>
        public T Await<T>(float timeout = 2) where T : BaseGUI
        {
            play.WaitUntil(() => Scene.Find<T>() is { IsOpen: true }, timeout, typeof(T).Name).Wait(seconds: 0.5f);
            return Scene.Find<T>()!;
        }

        /// <summary>Waits, without lifting a finger, until nothing covers the game.</summary>
        public Playthrough AwaitControl(float timeout = 2) => play.WaitUntil(() => !WorldInput.IsBlocked, timeout);

        /// <summary>The row of the open upgrade screen.</summary>
        public UpgradeItem_Qex Row(StatsData_Qex stat, int levels = 1) => Scene.FindAll<UpgradeItem_Qex>()
            .Single(row => row.HoldingData.Data == stat && row.HoldingData.UpgradeValue == levels);

        public Playthrough OpenUpgrades() => play.Press(Scene.Find<PlayGUIVun_Qex>()!.upgradeButton!).Wait(seconds: 0.5f);
    }

    /// <summary>For <see cref="PlaythroughOptions.Prepare"/>: a player who needs the worker world's guides no more.</summary>
    public static void SaveAsLearned()
    {
        Store.SetBool("complete_steal_tut_workers", true);
        Store.SetBool("completed_collect_money_tutorial_workers", true);
        Store.SetBool("completed_lock_house_tutorial", true);
        Store.SetInt("steal_count", 3);
    }
}
