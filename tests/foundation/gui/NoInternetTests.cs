/*
 * Lets a NoInternetGUI probe a local server and checks when it shows its panel. Probing starts
 * after a delay and repeats, with the simulated clock run forward instead of waiting. The server
 * is built on the engine and is therefore disposed before it.
 */
namespace ToteTown.Tests.Gui;

public sealed class NoInternetTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly LoopbackServer server;
    readonly SceneObject panel = new("panel");
    readonly NoInternetGUI probe;

    public NoInternetTests()
    {
        server = new LoopbackServer(engine);
        probe = new SceneObject("probe").Add(new NoInternetGUI { popup = panel, probeAddress = server.Address });
    }

    public void Dispose()
    {
        server.Dispose();
        engine.Dispose();
    }

    [Theory]
    [InlineData(200), InlineData(503)]
    public void Only_a_refused_connection_shows_the_panel_and_any_answer_hides_it_again(int status)
    {
        server.Answer = new(status);
        engine.Run(5.4f);
        Assert.Empty(server.Requests);
        // The first request comes after more than 5.4 seconds, and by 7.9 there have been three. A
        // 503 hides the panel as well as a 200, since any answer proves a connection.
        engine.Run(2.5f);
        Assert.Equal((3, false), (server.Requests.Count, panel.IsActive));

        server.Dispose();
        // The refused connection must show the panel without logging a message.
        Assert.True(engine.Run(2).Messages is [] && panel.IsActive);

        using var restored = new LoopbackServer(engine) { Answer = new(status) };
        // The address is changed while probing goes on, so later probes must read it anew.
        probe.probeAddress = restored.Address;
        engine.RunUntil(() => !panel.IsActive, timeout: 2.1f);
    }

    [Fact]
    public void Without_an_address_nothing_is_probed()
    {
        probe.probeAddress = ConnectivitySettings.Read().ProbeAddress;
        engine.Run(10);

        Assert.Empty(engine.Device.RequestedAddresses);
        Assert.False(panel.IsActive);
    }

    [Fact]
    public void One_request_is_awaited_at_a_time_and_being_switched_off_during_it_does_not_end_the_probing()
    {
        // This task never completes, so the first request stays open and blocks further ones for
        // the whole 10 seconds.
        engine.Device.Server = _ => new TaskCompletionSource<WebResponse>().Task;
        Assert.Single(engine.Run(10).Device.RequestedAddresses);

        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        // Switching back on abandons the open request and sends a new one within 3 seconds, sooner
        // than the delay at the start.
        Assert.Equal(2, engine.Run(3).Device.RequestedAddresses.Count);
    }
}
