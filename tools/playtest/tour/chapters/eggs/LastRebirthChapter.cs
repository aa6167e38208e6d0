namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>A veteran with no egg in the yard climbs the last rung of the ladder, and finds nothing above it.</summary>
sealed class LastRebirthChapter : Chapter
{
    protected override PlaythroughOptions Options => new()
    {
        Prepare = () =>
        {
            new EggSave().PastTheLessons().WithMoney(999.9e12).Riding("royal_dragon", 2);
            RebirthData_Pim.RebirthIndex = RebirthTable.Ladder.Rebirths.Count - 2;
        },
    };

    protected override void Play(Playthrough play)
    {
        var eggs = play.Start().Screenshot("hud").Open<EggGUI_Qex>(play.PetHud.eggButton);
        play.Screenshot("no-eggs").Expect(eggs.emptyNote.IsActiveSelf);

        var screen = play.Open<RebirthGUI_Qex>(play.PetHud.rebirthButton);
        play.Screenshot("offer").Press(screen.rebirthButton).Open<RebirthGUI_Qex>(play.PetHud.rebirthButton);
        play.Screenshot("top").Expect(screen.maxGroup.IsActiveSelf && !play.PetHud.rebirthButton.HasRedDot());
    }
}
