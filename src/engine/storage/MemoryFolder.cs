/*
 * Holds each file as one string in a concurrent dictionary, keyed by its exact name.
 */
using System.Collections.Concurrent;

namespace ToteTown.Engine.Storage;

/// <summary>A data folder that lives as long as the object does.</summary>
public sealed class MemoryFolder : IDataFolder
{
    readonly ConcurrentDictionary<string, string> files = [];

    public IEnumerable<string> Names => files.Keys.Order();

    public bool Exists(string name) => files.ContainsKey(name);

    public string? Read(string name) => files.GetValueOrDefault(name);

    public void Write(string name, string text) => files[name] = text;

    /// <summary>
    /// A missing file reads as null, which adds nothing; the length counts chars, not bytes.
    /// </summary>
    public long Append(string name, string text) => (files[name] = Read(name) + text).Length;

    /// <summary>
    /// A missing source throws an IsFileFault exception before the target is assigned, leaving it
    /// untouched.
    /// </summary>
    public void Move(string from, string to) =>
        files[to] = files.TryRemove(from, out string? text) ? text : throw new FileNotFoundException(null, from);
}
