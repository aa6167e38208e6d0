/*
 * Reads sheets from a loopback server whose address UseService writes into settings.json. The
 * constructor prepares a good reply, a test may replace the reply or the address, and Read then
 * runs the request to its end and returns the sheet or null. After each test Dispose also checks
 * that the key appears in no message.
 */
namespace ToteTown.Tests;

public sealed class SheetReaderTests : IDisposable
{
    const string Prices = """{"range":"A1:C4","values":[["egg"],[" egg "," 5 "],["egg","6"," 7"],["pet","8","9"]]}""";

    readonly TestEngine engine = new();
    readonly LoopbackServer server;

    public SheetReaderTests()
    {
        server = new LoopbackServer(engine) { Answer = new(200, Prices) };
        UseService(server.Address);
    }

    public void Dispose()
    {
        // One test has already disposed the server by this point, so a second call has to be
        // harmless.
        server.Dispose();
        engine.Dispose();
        Assert.DoesNotContain(engine.Messages, message => message.Contains("secret"));
    }

    [Fact]
    public void A_sheet_is_asked_for_with_every_piece_escaped_and_read_by_key()
    {
        var sheet = Read()!;

        // The "/" in the id, the "#" and "?" in the name and the "&" and "=" in the key would
        // change the path or the query if they went out unescaped.
        Assert.Equal(["/v4/spreadsheets/a%2Fb/values/Pets%20%231%3F?key=secret%26x%3D1"], server.Requests);
        // The egg rows hold no value, one and two. GetValue gives the 5 of the one-value row and
        // GetValues the 6 and 7 of the longer one, all trimmed.
        Assert.Equal(("5", ""), (sheet.GetValue("egg"), sheet.GetValue("none")));
        Assert.Equal(["6", "7"], sheet.GetValues("egg"));
    }

    [Theory]
    [InlineData(403, Prices)]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"error":"quota"}""")]
    [InlineData(200, """{"values":[null]}""")]
    public void A_reply_that_is_no_range_of_values_is_not_passed_on(int status, string body)
    {
        server.Answer = new(status, body);
        Assert.Null(Read());
    }

    [Fact]
    public void A_refused_connection_ends_the_read()
    {
        server.Dispose();
        Assert.Null(Read());
    }

    [Fact]
    public void Only_web_addresses_are_fetched_or_opened()
    {
        UseService("file:///etc");
        SheetReader.OpenLink("secret", "id", "name");

        Assert.Null(Read());
        Assert.Empty(engine.Device.RequestedAddresses.Concat(engine.Device.OpenedAddresses));
    }

    /// <summary>
    /// With three dollar signs only triple braces are filled in, and the JSON keeps its own.
    /// </summary>
    void UseService(string address) => engine.Files.Write("settings.json", $$$"""{"sheets":{"baseAddress":"{{{address}}}"}}""");

    SheetData? Read()
    {
        // This stays null if the callback is not called, so a null result covers that case too.
        SheetData? received = null;
        var reading = SheetReader.ReadFromSheet("secret&x=1", "a/b", "Pets #1?", sheet => received = sheet);
        engine.RunUntil(() => !reading.IsRunning);
        return received;
    }
}
