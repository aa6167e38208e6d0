/*
 * Runs the content check twice: on the real game, where it must find nothing, and on a small set
 * of planted slips, where it must find each kind. A third test breaks one address in the settings
 * and expects the launch to stop. Each test gets a fresh TestEngine, and whatever it writes or
 * registers has to be in place before the launch or the check.
 */
namespace ToteTown.Tests.Content;

public sealed class ContentTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_scene_template_and_table_is_whole()
    {
        ToteTownGame.Start();

        var faults = ContentCheck.Faults();

        // Joining the faults into the message shows them all in one failed run.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("connectivity", "probeAddress")]
    [InlineData("store", "address")]
    [InlineData("sheets", "baseAddress")]
    [InlineData("remoteConfig", "address")]
    public void An_address_in_the_settings_that_is_not_a_web_one_stops_the_launch(string section, string name)
    {
        // With three dollar signs only triple braces are filled in, so the single ones stay as
        // JSON. The value has no scheme, and the file must exist before Start reads it.
        engine.Files.Write("settings.json", $$$"""{"{{{section}}}":{"{{{name}}}":"example.com/ping"}}""");

        Assert.Contains($"{section}.{name}", Assert.Throws<StartUpException>(() => ToteTownGame.Start()).Message);
    }

    [Fact]
    public void The_check_finds_each_kind_of_slip()
    {
        // The template is reachable only through the spawner's effect field, so its faults appear
        // only if the walk goes from scene to component to template and on to the child.
        var deep = Template.Of(() =>
        {
            var root = new SceneObject("Deep");
            root.AddChild("Child").Add(new EventDecor_Qex { main = null! });
            root.Add(new MeshRenderer { Mesh = null! });
            root.Add(new SmoothTrail { trails = [null!] });
            return root.Add<RecyclableObject>();
        });
        Scene.Register("slips", () => new SceneObject("Spawner").Add(new EffectSpawnerVun_Qex { effect = deep }));

        LockedFeatureData hen = new() { ID = "hen" }, egg = new() { ID = "egg", FeaturesToOwn = [hen] };
        // Hen and egg now need each other, which makes the cycle. This egg is reached through the
        // hen and not listed as a row, so its clash with the world of the same ID is one between
        // features, not a repeated row.
        hen.FeaturesToOwn.Add(egg);
        Resources.Register("table", () => new ListBaseData<BaseData>
        {
            Datas = [hen, new() { ID = "twin" }, new() { ID = "twin" }, new WorldData_Qex { ID = "egg", Name = "nowhere" }],
        });

        // The game is not started here, so its tables are absent and one of them can be expected
        // as missing. The screen is passed in because this assembly is not among those searched.
        string faults = string.Join('\n', ContentCheck.Faults(typeof(UnregisteredScreen)));

        string[] expected =
        [
            "main of EventDecor_Qex on Deep/Child is unset, in scene \"slips\"",
            "Mesh of MeshRenderer on Deep is unset",
            "trails of SmoothTrail on Deep has an unset entry",
            "has the duplicate ID \"twin\", in resource \"table\"",
            "WorldData_Qex \"egg\" and LockedFeatureData \"egg\" have a duplicate ID",
            "\"hen\" is in an unlock cycle",
            "WorldData_Qex \"egg\" has no scene",
            $"The table \"{TablePaths.Modes}\" is missing",
            "The screen UnregisteredScreen has no template",
        ];
        // Each fragment need only occur somewhere in the joined text, so further faults do not
        // fail the test.
        Assert.All(expected, slip => Assert.Contains(slip, faults));
    }

    sealed class UnregisteredScreen : BaseGUI;
}
