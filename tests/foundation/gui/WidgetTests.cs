/*
 * Tests the smaller interface parts one by one: flying icons, pooled texts, buttons, timers,
 * setting toggles, sliders, screen fitting, the frame counter and the fill marker. The tests
 * attach a component to the fixture's canvas or to a patch, move time on through the engine and
 * compare what is shown with the callbacks logged in calls. Several of them stop the clock, hide
 * the object or load another scene on the way, since tweens and timers have to go on or end
 * correctly in those cases. Stored settings are written before a widget is added, because it reads
 * them when it appears.
 */
namespace ToteTown.Tests.Gui;

public sealed class WidgetTests : GuiFixture
{
    [Fact]
    public void Icons_land_in_the_bar_one_after_the_other_also_while_the_game_is_paused()
    {
        // A time scale of 0 makes sure that the flight, the arrivals and the pulse run on unscaled
        // time.
        Clock.TimeScale = 0;
        var target = Patch(-500, 300).SceneObject.Require<Image>();
        target.Sprite = Lit;
        var bar = canvas.SceneObject.Add(
            new GetPointBar { target = target, scaleTarget = target.Transform, iconTemplate = Template.Of(Icon) });
        List<double> arrivals = [];
        bar.Get(3, new(640, 100, 0), () => arrivals.Add(Clock.UnscaledTime), Note("finish"));

        // Stops just short of the first arrival at 1 s, when the icon is nearly at the target but
        // has not been recycled yet.
        engine.Run(0.98f);
        var first = canvas.SceneObject.GetInChildren<JumpIcon>()!;
        Near.Equal(target.Transform.Position, first.Transform.Position, 5);
        Assert.Equal((Lit, target.RectTransform.Size), (first.iconImage.Sprite, first.iconImage.RectTransform.Size));
        // Each landing makes the target swell. Waiting for a scale above 1.29 proves that the
        // swelling happens, and the extra second lets it settle back to one.
        engine.RunUntil(() => target.Transform.LocalScale.X > 1.29f).Run(1);
        // Icons land 0.15 s apart, at 1, 1.15 and 1.3 s. An arrival is noted on a frame, so it may
        // come up to 0.041 s late but practically never early.
        Assert.All(arrivals.Zip([1, 1.15, 1.3]), pair => Assert.InRange(pair.First - pair.Second, -0.001, 0.041));
        Assert.Equal((3, "finish", Vector3.One), (arrivals.Count, Calls, target.Transform.LocalScale));
        Assert.Empty(Scene.FindAll<JumpIcon>());

        bar.Get(2, default, Note("late"));
        // The scene changes while two icons are in flight. Their tweens must end without running
        // the callback, or they would go on working on objects that are gone.
        LoadEmptyScene();
        Assert.Equal(("finish", 0), (Calls, Tween.RunningCount));

        static JumpIcon Icon()
        {
            var rect = RectTransform.Create("icon");
            return rect.Add(new JumpIcon { iconImage = rect.AddChild("image").Add<Image>() });
        }
    }

    [Fact]
    public void An_icon_recycled_while_it_fades_comes_back_whole_and_stays_so()
    {
        var template = Template.Of(() =>
        {
            var rect = RectTransform.Create("gain");
            var (image, text) = (rect.Add<Image>(), rect.AddChild("text").Add<Label>());
            return rect.Add(new TextJumpIcon { iconImage = image, contentText = text, fadeGraphics = [image, text] });
        });
        var icon = PoolObjects.Ins.Spawn(template, canvas.Transform);
        icon.SetContent("+5");
        icon.SetColor(Color.Green);
        icon.Fade(1, Note("faded"));
        engine.Run(0.5f);
        // Halfway through the one-second fade the alpha is 0.25 and not 0.5, so the fade is quick
        // at first and slows down towards its end.
        Assert.Equal(("+5", 0.25), (icon.contentText!.Text, Math.Round(icon.contentText.Alpha, 2)));

        icon.Recycle();
        Assert.Same(icon, PoolObjects.Ins.Spawn(template, canvas.Transform));
        // Runs past the time at which the first fade would have ended. A tween left over from
        // before the recycling would dim the reused icon and log its callback.
        engine.Run(1);
        Assert.Equal((Color.Green, 1, ""), (icon.contentText.Color, icon.iconImage.Alpha, Calls));
    }

    [Fact]
    public void A_button_shrinks_while_held_and_announces_its_click()
    {
        var button = Patch().Add<ButtonScale>();
        button.Clicked += Note("clicked");
        ButtonScale.OnClickButtonCallback.Listen(calls.Add);
        (engine.Input.Pointer, engine.Input.IsPointerDown) = (button.Transform.Position.XY, true);
        engine.Step(2);
        Near.Equal(new Vector3(0.925f), button.Transform.LocalScale);

        engine.Input.IsPointerDown = false;
        engine.Run(0.5f);
        Near.Equal(Vector3.One, button.Transform.LocalScale);
        // The button's own event comes first, followed by the shared callback, which receives the
        // name of the clicked object.
        Assert.Equal("clicked patch", Calls);
    }

    [Theory]
    [InlineData(TimerType.hour, "00:01:05"), InlineData(TimerType.minute, "01:05"), InlineData(TimerType.second, "65")]
    public void A_countdown_starts_with_its_whole_time_and_ends_unfinished_with_its_scene(TimerType type, string text)
    {
        var label = canvas.RectTransform.Add<Label>();
        // No countDownText is set, so the timer uses the label on its own object. The text is
        // there before any frame has run, and 65 s reads as one minute and five seconds.
        canvas.SceneObject.Add(new Timer { type = type }).CountDown(65, Note("finish"));
        Assert.Equal(text, label.Text);

        LoadEmptyScene();
        // Seventy seconds outlast the countdown, so a timer still running after the scene change
        // would have altered the text or logged its finish.
        engine.Run(70);
        Assert.Equal((text, ""), (label.Text, Calls));
    }

    [Fact]
    public void A_countdown_runs_while_hidden_and_paused_but_not_while_held()
    {
        Clock.TimeScale = 0;
        var label = canvas.RectTransform.Add<Label>();
        var timer = canvas.SceneObject.Add(new Timer { type = TimerType.second });
        canvas.SceneObject.SetActive(false);
        // Starting a second countdown drops the first one together with its callback, so
        // "replaced" must not turn up in the calls.
        timer.CountDown(1, Note("replaced"));
        timer.CountDown(3, Note("finish"));
        engine.Run(1.5f);
        // With completely set to false the count is held and not ended, so the 5 s that follow
        // leave the label at 2.
        timer.StopCountDown(completely: false);
        engine.Run(5);
        Assert.Equal("2", label.Text);

        timer.ContinueCountDown();
        // Resumed with 2 on the label, the count shows 1 after 0.9 s and has finished by 1.1 s.
        engine.Run(0.9f);
        Assert.Equal(("1", ""), (label.Text, Calls));
        engine.Run(0.2f);
        Assert.Equal("finish", Calls);
    }

    [Fact]
    public void A_countdown_takes_more_time_and_another_form_on_the_way_and_one_of_no_length_ends_at_once()
    {
        var timer = canvas.SceneObject.Add(new Timer { type = TimerType.second, countDownText = Patch().Add<Label>() });
        timer.CountDown(2, Note("replaced"));
        // The added time joins the running count: 2 + 64 = 66, and after 1.1 s one second has
        // gone, which reads 01:05 in the minute form.
        timer.AddSecond(64);
        timer.SetType(TimerType.minute);
        engine.Run(1.1f);
        // A length of zero runs its callback without waiting, leaves the old text in place and
        // ends the earlier countdown, whose callback stays silent through the next 70 s.
        timer.CountDown(0, Note("at once"));
        engine.Run(70);

        Assert.Equal(("01:05", "at once"), (timer.CountDownText?.Text, Calls));
    }

    [Fact]
    public void A_setting_toggle_shows_the_stored_value_whenever_it_appears_and_stores_each_click()
    {
        var rect = Patch();
        var (image, title) = (rect.SceneObject.Require<Image>(), rect.AddChild("title").Add<Label>());
        rect.Add<Button>();
        // One entry has just an image and the other just a title, so the toggle has to cope with
        // the parts that an entry leaves out.
        rect.Add<ToggleButton>().configs =
        [
            new() { MainImage = image, ActiveSprite = Lit, DisableSprite = Unlit },
            new() { TitleText = title, ActiveTitle = "On", DisableTitle = "Off" },
        ];
        ToggleButton.OnToggleCallback.Listen((name, isOn) => calls.Add($"{name}:{isOn}"));
        PlayerDatas.CanVibrate = false;
        var toggler = rect.Add<VibrateToggler>();
        engine.Click(toggler);
        Assert.Equal((true, Lit, "On"), (PlayerDatas.CanVibrate, image.Sprite, title.Text));

        (toggler.Enabled, PlayerDatas.CanVibrate, toggler.Enabled) = (false, false, true);
        // The tuple assignment works from left to right: switch off, change the stored value,
        // switch on again. The toggle then shows the new value but reports nothing, so the click
        // remains the one entry.
        Assert.Equal((Unlit, "Off", "patch:True"), (image.Sprite, title.Text, Calls));
    }

    [Fact]
    public void The_sound_widgets_start_from_the_stored_settings_and_change_only_their_own_group()
    {
        var (music, effects) = (AudioMixerGroupType.BgMusic, AudioMixerGroupType.SFX);
        MolAudioSettings.SetVolumn(music, 0.25f);
        var (track, button) = (Patch(), Patch(x: 200));
        var slider = track.Add(new Slider { handle = track.AddChild("handle") });
        track.Add(new AudioSettingSlider { mixerType = music, slider = slider });
        button.Add<Button>();
        button.Add<ToggleButton>();
        engine.Click(button.Add(new AudioToggle { mixerType = effects }));
        // The slider starts at the stored 0.25, and the click on the effects toggle turns off its
        // own group while the music stays on.
        Assert.Equal((0.25f, true, false), (slider.Value, MolAudioSettings.IsOn(music), MolAudioSettings.IsOn(effects)));

        // A click hits the middle of the track, which sets the volume to about half.
        engine.Click(slider);
        Assert.Equal(0.5f, MolAudioSettings.GetVolumn(music), 2);
    }

    [Theory]
    [InlineData(1080, 2400, 0), InlineData(1536, 2048, 1)]
    public void A_canvas_and_a_safe_panel_fit_the_screen(int width, int height, float match)
    {
        engine.Device.ScreenSize = new(width, height);
        canvas.SceneObject.Add<AutoMatchCanvas>();
        var panel = canvas.RectTransform.AddChild("panel").Add<UpdateCanvasSafeSize>();
        engine.Step();

        // The tall screen, 1080 by 2400, gives a match of 0, and the wider one, 1536 by 2048,
        // gives 1. The panel fills the whole screen in both cases.
        Assert.Equal(match, canvas.Match);
        Near.Equal(new Vector2(width, height), panel.RectTransform.ScreenRect.Size, 0.1f);
    }

    [Theory]
    [InlineData(50, false), InlineData(60, true)]
    public void The_frame_counter_colours_its_count(int rate, bool isGood)
    {
        // The frame is a little longer than the exact share of a second: at a rate of 50 it lasts
        // 0.02002 s, so 50 frames add up to 1.001 s and complete a second despite rounding.
        engine.FrameLength = 1.001f / rate;
        var counter = canvas.SceneObject.Add(new FpsLogger { showFps = true, fpsText = Patch().Add<Label>() });
        engine.Run(2.5f);

        Assert.Equal(($"FPS: {rate}", isGood ? Color.Green : Color.Red), (counter.fpsText.Text, counter.fpsText.Color));
    }

    [Fact]
    public void A_marker_rides_the_edge_of_a_fill()
    {
        var bar = Patch();
        var image = bar.SceneObject.Require<Image>();
        var marker = bar.AddChild("marker").Add(new ImageFillFollow { followImage = image });
        image.TweenFill(0.25f, 0.1f);
        engine.Run(0.2f);

        // The marker sits where the fill ends: a quarter of a patch 60 wide is 15 from its left
        // edge.
        Assert.Equal(bar.ScreenRect.X + 15, marker.Transform.Position.X);
    }
}
