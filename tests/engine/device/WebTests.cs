/*
 * Passes the same address to the browser opener and the network getter, then compares what the
 * test device recorded for both, so the two must agree on which addresses they let out.
 */
namespace ToteTown.Tests.Device;

public sealed class WebTests
{
    [Theory]
    [InlineData("https://example.org/page?id=1", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_browser_and_the_network(string address, bool isAllowed)
    {
        using var engine = new TestEngine();

        Web.OpenInBrowser(address);
        _ = Web.Get(address);

        // Both answers are compared as a pair, so an address that reaches just one of the two
        // fails either way.
        Assert.Equal((isAllowed, isAllowed), (engine.Device.OpenedAddresses.Any(), engine.Device.RequestedAddresses.Any()));
    }
}
