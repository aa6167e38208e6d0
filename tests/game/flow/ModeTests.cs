/*
 * Checks how the remote list shapes the choice of modes and what happens when one is played or
 * unlocked. LaunchWith writes the list and boots; the tests then ask the mode manager directly, or
 * click through a bare mode screen whose cards are built by Card.
 */
using System.Text.Json;

namespace ToteTown.Tests.Flow;

public sealed class ModeTests : BareGame
{
    static ModeManager_Qex Manager => ModeManager_Qex.Required;

    /// <summary>
    /// Text that can't be read, null and a missing list leave the built-in order. Null entries and
    /// unknown IDs are skipped, and modes the list doesn't mention follow after it, so naming only
    /// "c" gives "c a b". An inactive entry hides its mode.
    /// </summary>
    [Theory]
    [InlineData("", "a b c")]
    [InlineData("{broken", "a b c")]
    [InlineData("null", "a b c")]
    [InlineData("""{"Modes": null}""", "a b c")]
    [InlineData("""{"Modes": [null, {"ID": "gone", "Active": true}, {"ID": "c", "Active": true}]}""", "c a b")]
    [InlineData("""{"Modes": [{"ID": "b", "Active": true}, {"ID": "a", "Active": true}, {"ID": "c", "Active": false}]}""", "b a")]
    public void The_remote_list_orders_and_hides_modes(string custom, string offered)
    {
        LaunchWith(custom);

        Assert.Equal(offered, string.Join(' ', Manager.GetModes().Select(mode => mode.ID)));
    }

    [Fact]
    public void Choosing_modes_loads_only_other_worlds_and_counts_each_mode_once()
    {
        Launch();
        List<bool> changes = [];
        ListModeData_Qex.OnSelectMode.Listen((_, changed) => changes.Add(changed));
        // Drops the events of the launch; the engine's messages stay, which is why "Load World: a"
        // is still expected below.
        events.Clear();

        // The game already stands in "a", so index 0 changes nothing, the first 1 loads "b" and
        // the second 1 stays there.
        foreach (int index in new[] { 0, 1, 1 })
        {
            Manager.PlayMode(Manager.GetModes()[index]);
            engine.Run(3);
        }

        Assert.Equal([false, true, false], changes);
        Assert.Equal(["Load World: a", "Load World: b"], engine.Messages.Where(message => message.StartsWith("Load World")));
        // Each choice reports the mode before it, but first_select_mode comes only with a mode's
        // first choice, so the third has none.
        Assert.Equal(
        [
            "play_mode last_mode=a", "first_select_mode different_count=1",
            "play_mode last_mode=a", "first_select_mode different_count=2", "play_mode last_mode=b",
        ], events);
    }

    [Fact]
    public void A_locked_mode_opens_for_a_video_watched_to_its_end_and_then_plays()
    {
        LaunchWith("""{"Modes": [{"ID": "b", "Active": true, "DefaultLock": true}]}""");
        RegisterScreen(root => new ModeGUI_Qex
        {
            modes = root.Add(new ListModeItem_Qex { itemTemplate = Template.Of(Card), itemParent = root }),
        });
        var screen = GUIController.Ins.Open<ModeGUI_Qex>()!;
        var card = screen.SceneObject.GetInChildren<ModeItem_Qex>()!;
        // Lets the time pass in which a newly opened screen ignores presses, or the first click
        // would be lost.
        engine.Run(CanvasGroup.StrayPressSeconds);

        ads.IsWatchedToTheEnd = false;
        Click(card.unlockButton);
        Assert.False(card.playButton.SceneObject.IsActive);
        ads.IsWatchedToTheEnd = true;
        Click(card.unlockButton);
        Click(card.playButton);
        engine.Run(3);

        // The placement appears twice because the video that was broken off had been requested
        // too; only the second one unlocked the mode.
        Assert.Equal(["unlock_mode_b", "unlock_mode_b"], ads.Placements);
        Assert.Equal(("b", false, 1), (Scene.Name, screen.SceneObject.IsActive, Store.GetInt("mode_unlocked_b", 0)));
    }

    static ModeItem_Qex Card()
    {
        var card = RectTransform.Create("Card");
        Button play = card.AddChild("Play").Add<Button>(), unlock = card.AddChild("Unlock").Add<Button>();
        // Shows either the play button or the unlock button, so a locked card can't be played.
        var looks = card.Add(new OnOffGroupToggler { onGroup = play.SceneObject, offGroup = unlock.SceneObject });
        return card.Add(new ModeItem_Qex
        {
            avatarImage = card.AddChild("Picture").Add<Image>(),
            bgImage = card.AddChild("Back").Add<Image>(),
            nameText = card.AddChild("Name").Add<Label>(),
            playButton = play,
            unlockButton = unlock,
            lockToggler = card.Add(new TogglerGroup { toggles = [looks] }),
        });
    }

    // The bare cards lie on top of each other, so only the button that is wanted gets an area that catches the pointer.
    void Click(Button button)
    {
        var area = button.RectTransform.AddChild("Area").Pin(Anchor.Center, Vector2.Zero, new(50));
        area.Add(new Image { RaycastTarget = true });
        // A step lets the new area take its place before its position is read for the pointer.
        engine.Step();
        (engine.Input.Pointer, engine.Input.IsPointerDown) = (area.Position.XY, true);
        engine.Step();
        // Press and release fall into separate frames, so that the button sees a whole click.
        engine.Input.IsPointerDown = false;
        engine.Run(0.5f);
    }

    /// <summary>
    /// The list travels as a string inside the outer JSON, so a broken list still leaves the
    /// settings around it readable.
    /// </summary>
    void LaunchWith(string custom)
    {
        engine.Files.Write(LocalRemoteConfig.FileName, JsonSerializer.Serialize(new { mode_custom = custom }));
        Launch();
    }
}
