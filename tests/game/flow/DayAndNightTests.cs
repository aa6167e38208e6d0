/*
 * Runs the cycle of day and night on a bare engine, with a day of three seconds and a night of
 * two, so that phases can be counted off in engine time. Start puts the cycle, its environment and
 * a light on one object, and the tests then let time pass or cut a phase short with EndCycle.
 * Results are read from the manager, from the current atmosphere and from the order in which
 * signals arrive. What a first launch should find in the store has to be written before Start.
 */
namespace ToteTown.Tests.Flow;

public sealed class DayAndNightTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(2, "radioactive", "heaven")]
    [InlineData(int.MaxValue, "radioactive", "heaven")]
    [InlineData(-7, "heaven", "lava")]
    public void Nights_take_turns_from_the_stored_one(int stored, string first, string second)
    {
        // A stored index outside the table still leads to a night: int.MaxValue begins with the
        // same one as 2, and -7 begins with heaven.
        Store.SetInt("event_index", stored);
        var days = Start();
        List<string> heard = [];
        DayTimeManager_Qex.OnStartNewDay.Listen(count => heard.Add($"day {count}"));
        DayTimeManager_Qex.OnChangeEvent.Listen(night => heard.Add($"next {night.ID}"));
        // Dusk reads CurrentEvent while the signal is being handled, which shows that the night is
        // already the current one when it falls.
        DayTimeManager_Qex.OnChangeCycle.Listen(isDay => heard.Add(isDay ? "dawn" : $"{days.CurrentEvent.ID} falls"));

        // Night falls at 3 s, day returns at 5 s and the second night falls at 8 s, so the run
        // stops half a second into that night.
        engine.Run(3 + 2 + 3.5f);

        Assert.Equal([$"{first} falls", "day 1", $"next {second}", "dawn", $"{second} falls"], heard);
    }

    [Fact]
    public void A_night_brings_its_own_sky_and_weather_and_a_launch_brings_back_the_day()
    {
        var days = Start();
        days.EndCycle();
        engine.Run(0.2f);
        Assert.Same(days.CurrentEvent.EnvSettings.Skybox, Atmosphere.Current.Sky);
        Assert.True(Scene.Find<ParticleSystem>()!.IsEmitting);
        // CycleTime counts down: 0.2 s into a night of 2 s, about 1.8 s are left.
        Assert.InRange(days.CycleTime, 1.8f, 2);

        engine.Run(2);
        Assert.Same(Daylight.Day, Atmosphere.Current.Sky);
        Assert.Null(Scene.Find<ParticleSystem>());

        // The day that began at 2 s ends at 5 s, so the restart at 5.2 s happens during the second
        // night. The new launch must begin by day all the same, with its count back at zero.
        engine.Run(3).Restart();
        days = Start();
        Assert.Equal((true, 0, "lava"), (days.IsDay, days.DayCount, days.CurrentEvent.ID));
    }

    [Fact]
    public void A_night_that_is_started_falls_at_once_in_the_middle_of_the_day()
    {
        var days = Start();
        days.SceneObject.Add(new AnalyticsLogger { sdk = new LocalAnalytics(new()) });
        engine.Run(1);
        var radioactive = days.events.Datas.Single(night => night.ID == "radioactive");
        // Makes sure that the night asked for is not the one due anyway, or the switch would prove
        // nothing.
        Assert.NotSame(radioactive, days.CurrentEvent);

        days.StartEvent(radioactive);

        Assert.False(days.IsDay);
        Assert.InRange(days.CycleTime, 1.9f, 2);
        Assert.Same(radioactive, days.CurrentEvent);
        Assert.Contains("Start event: radioactive", engine.Messages);
        engine.Run(0.2f);
        Assert.Same(radioactive.EnvSettings.Skybox, Atmosphere.Current.Sky);
    }

    [Fact]
    public void A_cycle_that_is_resumed_goes_on_with_the_stored_phase_and_time()
    {
        var days = Start();
        Store.SetBool("forest_is_day_time", false);
        Store.SetFloat("forest_cycle_time", 0.5f);

        // Init with newGame false reads the phase and the time left from the store, so both are
        // written after Start and before this call. The sky has to match at once, without an
        // engine step.
        days.Init(newGame: false);
        Assert.Same(days.CurrentEvent.EnvSettings.Skybox, Atmosphere.Current.Sky);

        // With 0.5 s of night left, 0.6 s is just enough to cross into the next day and raise the
        // count to 1.
        engine.Run(0.6f);
        Assert.Equal((true, 1), (days.IsDay, days.DayCount));
    }

    [Fact]
    public void Dusk_comes_on_gradually_and_a_dawn_that_cuts_it_short_still_ends_in_full_day()
    {
        var days = Start();
        var (environment, sun) = (days.environment, days.environment.light);
        environment.fadeTime = 1;

        days.EndCycle();
        engine.Run(0.4f);
        Assert.InRange(Atmosphere.Current.Sky.Night, 0.1f, 0.9f);
        // At 0.4 s of a fade of 1 s, the sun must have left its full 1 without having reached the
        // night's intensity yet.
        Assert.InRange(sun.Intensity, days.CurrentEvent.EnvSettings.LightIntensity + 0.05f, 0.95f);

        // Ends the night while dusk is still fading. The 1.2 s that follow outlast the new fade,
        // and the exact comparison would catch an old fade that still pulled at the sky or the
        // sun.
        days.EndCycle();
        engine.Run(1.2f);
        Assert.Equal((Daylight.Day, 1), (Atmosphere.Current.Sky, sun.Intensity));
    }

    [Fact]
    public void A_decoration_comes_out_for_its_own_night_even_when_it_is_built_during_that_night()
    {
        var days = Start();
        var night = days.CurrentEvent;
        // Decorations are matched by WorkerType, so the counterexample has to differ in that and
        // not just in its ID.
        var other = days.events.Datas.First(each => each.WorkerType != night.WorkerType);
        SceneObject Decoration(EventData_Qex of)
        {
            var street = new SceneObject(of.ID);
            var ornaments = street.AddChild("Ornaments");
            street.Add(new EventDecor_Qex { quality = of.WorkerType, main = ornaments });
            return ornaments;
        }

        var before = Decoration(night);
        engine.Run(0.1f);
        Assert.False(before.IsActiveSelf);

        days.EndCycle();
        engine.Run(0.2f);
        // These two are built after night has fallen, so they can't rely on hearing the change and
        // must go by the phase that is running.
        var (during, otherNights) = (Decoration(night), Decoration(other));
        engine.Run(0.1f);
        Assert.Equal((true, true, false), (before.IsActiveSelf, during.IsActiveSelf, otherNights.IsActiveSelf));

        days.EndCycle();
        engine.Run(0.2f);
        Assert.Equal((false, false), (before.IsActiveSelf, during.IsActiveSelf));
    }

    [Fact]
    public void The_blender_fades_to_each_new_sky_in_turn()
    {
        Sky dusk = new() { Top = Color.Red }, dawn = new() { Top = Color.Green };
        var blender = new SceneObject("Sky").Add(new CustomBlenderDax_Qex { defaultTexture = new() { Top = Color.Black } });

        blender.ChangeSkybox(dusk, blendTime: 1);
        engine.Run(0.5f);
        Assert.InRange(Atmosphere.Current.Sky.Top.R, 0.4f, 0.6f);

        // The first fade is only half done here. Green after 1.1 s shows that the new fade takes
        // over at once: waiting for the old one would need 1.5 s.
        blender.ChangeSkybox(dawn, blendTime: 1);
        engine.Run(1.1f);
        Assert.Equal(Color.Green, Atmosphere.Current.Sky.Top);
    }

    /// <summary>
    /// The manager can be used as soon as it is returned; the tests read CurrentEvent without
    /// running the engine first.
    /// </summary>
    static DayTimeManager_Qex Start()
    {
        var sky = new SceneObject("Sky");
        var day = new EnvironmentSettings { Skybox = Daylight.Day };
        return sky.Add(new DayTimeManager_Qex
        {
            dayConfig = new(3),
            nightConfig = new(2),
            saveCycleTimer = new(1),
            events = NightTable.Create(),
            environment = sky.Add(new EventEnvironment_Qex { light = sky.Add<Light>(), defaultSettings = day }),
        });
    }
}
