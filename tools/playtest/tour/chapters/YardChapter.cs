/*
 * Photographs the sample yard in daylight, tries a button and the scroll view, and then swaps sky,
 * fog and light for a night shot.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>The sample yard by day and by night.</summary>
sealed class YardChapter : Chapter
{
    protected override PlaythroughOptions Options => new() { Scene = "yard" };

    protected override void Play(Playthrough play)
    {
        play.Wait(seconds: 1.5f).Screenshot("day");
        // The second button must bring out the second worker model, and the step gives the game a
        // frame to do so.
        play.Press(Scene.FindAll<Button>()[1]).Step()
            .Expect(Scene.FindAll<Model>().Exists(model => model.Kind == WorkerModels.All[1]));
        play.Scroll(Scene.Find<ScrollView>()!, notches: -6).Wait(seconds: 0.5f);

        var night = Daylight.Night(tint: Palette.Rarities[2]);
        Atmosphere.Current = new() { Sky = night, FogColor = night.Horizon, Ambient = Color.Hex(0x7C82C4) };
        Light.Main!.Intensity = 0.4f;
        play.Step().Screenshot("night");
    }
}
