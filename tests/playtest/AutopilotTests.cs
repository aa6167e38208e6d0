/*
 * Sends the autopilot through obstacle courses built in a practice yard and checks where the
 * player's feet end up. WalkTo does all the steering, so the walls leave a single way in on foot,
 * or call for flight.
 */
using ToteTown.Playtest.Tour;

namespace ToteTown.Tests.Playtest;

public sealed class AutopilotTests
{
    [Theory]
    [InlineData(30, 7)]
    [InlineData(60, 7)]
    [InlineData(144, 7)]
    [InlineData(30, 30)]
    [InlineData(60, 30)]
    public void It_finds_the_door_of_a_room_climbs_onto_a_crate_and_closes_a_popup_on_the_way(int framesPerSecond, float speed)
    {
        // Speed and frame rate vary together because they set the stride per frame: 30 at 30
        // frames covers a whole metre.
        using var play = new Playthrough { FrameLength = 1f / framesPerSecond };
        var yard = PracticeYard.Enter(play, avatar => avatar.Body.Ability<CharacterMove3D>().moveSpeed = speed).SceneObject;
        yard.Block(new(0, 0, 6), new(16, 5, 0.3f), Palette.Wood);
        yard.Block(new(-8, 0, 14), new(0.3f, 5, 16), Palette.Wood);
        yard.Block(new(8, 0, 14), new(0.3f, 5, 16), Palette.Wood);
        // This wall spans x from -5 to 8, which leaves the door between -8 and -5, on the far
        // side.
        yard.Block(new(1.5f, 0, 22), new(13, 5, 0.3f), Palette.Wood);
        yard.Block(new(3, 0, 11), new(4, 1.4f, 4), Palette.Wood);
        Tween.After(0.3f, () => GUIController.Ins.Open<SettingGUIVun_Qex>());

        play.WalkTo(new(3, 1.4f, 11), timeout: 20);

        // A fast walker can only be held to the length of one frame's stride.
        Assert.True(Vector3.Distance(play.Feet, new(3, 1.4f, 11)) < Math.Max(0.5f, speed / framesPerSecond));
    }

    [Fact]
    public void It_flies_a_pet_over_a_wall_and_onto_a_tower()
    {
        using var play = new Playthrough();
        var yard = PracticeYard.Enter(play).SceneObject;
        yard.Block(new(0, 0, 6), new(120, 18, 1), Palette.Wood);
        yard.Block(new(10, 0, 30), new(4, 9, 4), Palette.Wood);
        play.Player.animator.Ride(PetModels.All["owl"].Skin(), size: 2);

        play.WalkTo(new(10, 9, 30), timeout: 20);

        Assert.True(Vector3.Distance(play.Feet, new(10, 9, 30)) < 1);
    }
}
