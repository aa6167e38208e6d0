/*
 * Checks how remote values reach the members marked for them, how they are kept for later
 * launches, and what a failed fetch leaves behind. Launch restarts the engine, binds a Holder and
 * returns its values twice: right after binding and again after the fetch. Fetched values in the
 * first half can therefore only come from an earlier launch.
 */
namespace ToteTown.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// The count is written as text and must still reach an int member, while "unbound" matches no
    /// member of Holder.
    /// </summary>
    const string Tuned = """{"flag":true,"count":"5","speed":2.5,"motto":"hi","unbound":1}""";

    static readonly (bool, int, float, string) Untouched = (false, 1, 1.5f, "");
    static readonly (bool, int, float, string) Fetched = (true, 5, 2.5f, "hi");

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Values_in_the_file_reach_their_members_and_outlast_the_file()
    {
        // German writes decimals with a comma, so 2.5 would be misread if parsing or caching
        // followed the device's culture.
        using var culture = new DeviceCulture("de-DE");
        engine.Files.Write(LocalRemoteConfig.FileName, Tuned);
        Assert.Equal((Untouched, Fetched), Launch());
        // The text "5" is cached under a key for its name and kind, as a number but not as a bool.
        // Asking for the motto as an int gives 0.
        Assert.Equal((true, false), (Store.HasKey("count_remote_float"), Store.HasKey("count_remote_bool")));
        Assert.Equal((true, 5, 2.5f, 0), (RemoteConfigHelper.GetBool("flag"), RemoteConfigHelper.GetInt("count"),
            RemoteConfigHelper.GetFloat("speed"), RemoteConfigHelper.GetInt("motto")));

        // Without the file the second launch has only the cache to draw on, so both halves must
        // show the fetched values.
        engine.Files.Move(LocalRemoteConfig.FileName, "gone.json");
        Assert.Equal((Fetched, Fetched), Launch());
        Assert.Empty(engine.Device.RequestedAddresses);
        Assert.DoesNotContain(engine.Messages, message => message.Contains("not fetched"));
    }

    [Fact]
    public void Values_from_a_server_are_fetched_once_and_outlast_the_server()
    {
        var server = new LoopbackServer(engine) { Answer = new(200, Tuned) };
        string address = server.Address + "config?token=secret";
        Assert.Equal((Untouched, Fetched), Launch(address));
        Assert.Single(server.Requests);

        // The server is gone before the second launch. Its values have to come from the cache, and
        // the message about the failure must leave out the token in the address.
        server.Dispose();
        Assert.Equal((Fetched, Fetched), Launch(address));
        Assert.Contains(engine.Messages, message => message.Contains("could not be reached"));
        Assert.DoesNotContain(engine.Messages, message => message.Contains("secret"));
    }

    [Theory]
    [InlineData(500, Tuned, "status 500")]
    [InlineData(200, "null", "is null")]
    [InlineData(200, "[1]", "not a JSON object")]
    [InlineData(200, "{\n\"count\":", "line 2")]
    public void A_failed_fetch_is_explained_and_still_completes(int status, string body, string explanation)
    {
        using var server = new LoopbackServer(engine) { Answer = new(status, body) };

        // Launch waits for IsFetchedDatas, so returning at all shows that a failed fetch still
        // completes.
        Assert.Equal((Untouched, Untouched), Launch(server.Address));
        Assert.Contains(engine.Messages, message => message.Contains(explanation));
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_on()
    {
        using var server = new LoopbackServer(engine) { Answer = new(200, Tuned), IsSilent = true };

        Assert.Equal((Untouched, Untouched), Launch(server.Address));
        Assert.Contains(engine.Messages, message => message.Contains("did not answer in time"));
    }

    [Fact]
    public void A_service_that_cannot_run_leaves_the_cached_values_and_never_completes()
    {
        // The value is stored before the manager exists, so binding alone must hand out 7 in place
        // of the declared 1.
        Store.SetInt("count_remote_int", 7);
        var manager = new SceneObject("Remote").Add(new RemoteConfigManager { sdk = new Unavailable() });
        var holder = new Holder();
        manager.Bind(holder);
        engine.Run(1);

        Assert.Equal((7, false), (holder.Count, manager.IsFetchedDatas));
        Assert.Single(engine.TakeErrors());
    }

    [Fact]
    public void A_value_of_the_wrong_kind_leaves_its_member_alone()
    {
        // None of these fits its member: a number for a bool, a fraction for an int, and text that
        // is no ordinary number for a float.
        engine.Files.Write(LocalRemoteConfig.FileName, """{"flag":5,"count":2.5,"speed":"NaN"}""");
        Assert.Equal((Untouched, Untouched), Launch());
    }

    /// <summary>The members as they stand after binding, and after the fetch.</summary>
    (object Bound, object Applied) Launch(string address = "")
    {
        // Files and stored values outlast the restart, which lets one test launch twice and see
        // what was cached.
        engine.Restart();
        var manager = new SceneObject("Remote").Add(new RemoteConfigManager { sdk = new LocalRemoteConfig(address) });
        var holder = new Holder();
        manager.Bind(holder);
        // A second holder asks for the same names, and its binding must not take the first one's
        // place.
        manager.Bind(new Holder());
        var bound = holder.Values;
        engine.RunUntil(() => manager.IsFetchedDatas);
        return (bound, holder.Values);
    }

    /// <summary>
    /// Only the dependency check answers, and it says no. The other members throw, so a manager
    /// that went on regardless would run into an exception.
    /// </summary>
    sealed class Unavailable : IRemoteConfigSdk
    {
        public IReadOnlyDictionary<string, string> ActiveValues => throw new NotSupportedException();

        public Task<bool> CheckDependencies() => Task.FromResult(false);

        public Task SetDefaults(IReadOnlyDictionary<string, string> defaults) => throw new NotSupportedException();

        public Task<FetchStatus> Fetch() => throw new NotSupportedException();

        public Task Activate() => throw new NotSupportedException();
    }

    /// <summary>
    /// The members cover a public field, a private field and a property with a private setter, and
    /// binding has to reach them all.
    /// </summary>
    sealed class Holder
    {
        [RemoteValue("count")]
        public int Count = 1;

        [RemoteValue("motto")]
        public string Motto = "authored";

        [RemoteValue("speed")]
        float speed = 1.5f;

        [RemoteValue("flag")]
        public bool Flag { get; private set; }

        public (bool, int, float, string) Values => (Flag, Count, speed, Motto);
    }
}
