using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;

namespace ToteTown.Tests;

/// <summary>A real HTTP server on this machine that gives one answer to everything. Once disposed, its port refuses.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(System.Net.IPAddress.Loopback, port: 0);

    /// <summary>Puts the engine's device on the real network. Each request is over by the next frame.</summary>
    public LoopbackServer(TestEngine engine)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        engine.Device.Server = address => Task.FromResult(Http.Get(address, seconds: IsSilent ? 0.2 : 60).Result);
        _ = Task.Run(Serve);
    }

    /// <summary>Ends with a slash.</summary>
    public string Address { get; }

    public WebResponse Answer { get; set; } = new(200);

    /// <summary>Takes a request and never answers it. The device then gives up sooner than a player's would.</summary>
    public bool IsSilent { get; init; }

    /// <summary>The path and query of each request, as they came over the wire.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    // Ends by the exception that disposing the listener throws.
    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            Requests.Enqueue((await reader.ReadLineAsync())?.Split(' ')[1] ?? "");
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            if (IsSilent)
            {
                await reader.ReadToEndAsync();
                continue;
            }

            var (status, body) = Answer;
            string head = $"HTTP/1.1 {status} Answer\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
        }
    }
}
