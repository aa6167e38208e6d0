/*
 * Checks what the playtest driver promises: presses that go through the pointer, games that repeat
 * by seed, and failures that surface as exceptions. The tests drive a Playthrough and then look at
 * the scene, the click count or the message.
 */
namespace ToteTown.Tests.Playtest;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_button_is_pressed_through_the_pointer_and_only_while_nothing_covers_it()
    {
        using var play = new Playthrough(new() { Scene = DemoCourse.SceneName });
        var canvas = Canvas.Create("Test", sortOrder: 30000);
        var face = RectTransform.Create("Button", canvas.Transform).Pin(Anchor.Center, new(200, 100), new(80, 40));
        face.SceneObject.Add(new Image { RaycastTarget = true });
        var button = face.SceneObject.Add<Button>();
        int clicks = 0;
        button.Clicked += () => clicks++;

        play.Press(button);
        // The veil comes later on the same canvas and fills it, so it takes the pointer before the
        // button does.
        RectTransform.Create("Veil", canvas.Transform).Stretch().SceneObject.Add(new Image { RaycastTarget = true });

        Assert.Contains("covered by Image on Test/Veil",
            Assert.Throws<PlaytestException>(() => play.Press(button, timeout: 1)).Message);
        // Still the click from before the veil: the refused press must not reach the button.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void One_seed_gives_one_game_in_both_worlds_whatever_was_played_before_and_whatever_is_pictured()
    {
        // The runs go from left to right, so the game with seed 8 lies between the two with seed 7
        // and would expose state left behind.
        var (first, other, again) = (Places(seed: 7), Places(seed: 8), Places(seed: 7, takesPortrait: true));

        Assert.NotEqual(first, other);
        Assert.Equal(first, again);

        static List<Vector3> Places(int seed, bool takesPortrait = false)
        {
            using var play = new Playthrough(new() { Seed = seed }).Start();
            // Posing a portrait must not disturb the seeded game, or the third list would differ
            // from the first.
            if (takesPortrait) new Portrait(() => PetModels.All[0].Build().SceneObject).Pose(new());
            play.PickUp(play.SpotWorker()).CarryHome();
            // Copied now, because changing the world replaces the objects in the scene.
            List<Vector3> places = [.. Scene.Objects.Select(each => each.Transform.Position)];
            play.ChangeWorld(EggWorld.SceneName).PickUp(play.NearestEgg).CarryEggHome();
            return [.. places, .. Scene.Objects.Select(each => each.Transform.Position)];
        }
    }

    [Fact]
    public void A_logged_error_and_a_wait_in_vain_both_fail()
    {
        using var play = new Playthrough();

        Assert.Throws<PlaytestException>(() => play.WaitUntil(() => Clock.UnscaledTime > 2, timeout: 1));
        Log.Error("Broken");
        // The error is thrown by the next step, not by the call that logs it.
        Assert.Contains("Broken", Assert.Throws<GameFaultException>(() => play.Step()).Message);
    }
}
