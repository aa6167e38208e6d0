/*
 * Plays a remote-configuration service out of one JSON object. Fetch only parks the parsed values
 * in a dictionary, and Activate copies them over the active ones, so a fetch alone changes nothing
 * that callers see. Failures to download, read or parse come back as a FetchStatus with a reason.
 */
using System.Text.Json;

namespace ToteTown.Services.RemoteConfig;

/// <summary>Serves a JSON object of keys and values from an address or, without one, from a file in the data folder.</summary>
public sealed class LocalRemoteConfig(string address) : IRemoteConfigSdk
{
    public const string FileName = "remote-config.json";

    readonly Dictionary<string, string> active = [];
    Dictionary<string, string> fetched = [];

    public IReadOnlyDictionary<string, string> ActiveValues => active;

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        // TryAdd lets a value that is already active stand, so a late default cannot undo an
        // activation.
        foreach (var (key, value) in defaults) active.TryAdd(key, value);
        return Task.CompletedTask;
    }

    public Task<FetchStatus> Fetch() => address.Length > 0 ? Download() : Task.FromResult(ReadFile());

    public Task Activate()
    {
        // Keys that the fetch did not bring keep their defaults.
        foreach (var (key, value) in fetched) active[key] = value;
        return Task.CompletedTask;
    }

    // The address may hold a token, so no failure names it.
    async Task<FetchStatus> Download()
    {
        var response = await Web.Get(address).ConfigureAwait(false);
        return response.IsSuccess ? Parse(response.Body, "the server's reply")
            : response.IsConnectionError ? new("the server could not be reached or did not answer in time")
            : new($"the server answered with status {response.Status}");
    }

    FetchStatus ReadFile()
    {
        try
        {
            // Where Read gives null, an empty object takes its place, and the fetch succeeds
            // without values.
            return Parse(DataFiles.Read(FileName) ?? "{}", FileName);
        }
        catch (Exception fault) when (fault.IsFileFault)
        {
            return new($"{FileName} cannot be read: {fault.Message}");
        }
    }

    FetchStatus Parse(string json, string source)
    {
        try
        {
            if (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) is not { } values)
                return new($"{source} is null");
            // Values become plain text: true turns into "True", which RemoteText still reads as a
            // bool, and 5 into "5".
            fetched = values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
            return default;
        }
        catch (JsonException fault)
        {
            // JsonException counts lines from zero.
            return new($"{source} is not a JSON object: see line {fault.LineNumber + 1}");
        }
    }
}
