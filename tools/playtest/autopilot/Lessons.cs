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

        /// <summary>The row of the open upgrade screen. Something else on screen can keep the screen from opening.</summary>
        public UpgradeItem_Qex Row(StatsData_Qex stat, int levels = 1) => Scene.FindAll<UpgradeItem_Qex>()
            .SingleOrDefault(row => row.HoldingData.Data == stat && row.HoldingData.UpgradeValue == levels)
            ?? throw new PlaytestException($"No row of the upgrade screen buys {levels} of {stat.ID}.");

        public Playthrough OpenUpgrades() => play.Press(Scene.Find<PlayGUIVun_Qex>()!.upgradeButton!).Wait(seconds: 0.5f);
    }
}
