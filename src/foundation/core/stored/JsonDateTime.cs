namespace ToteTown.Foundation.Core.Stored;

/// <summary>The stored form of a date: its 64-bit binary value, which keeps a local time's instant across time zones.</summary>
public struct JsonDateTime
{
    public long value;

    public static implicit operator JsonDateTime(DateTime date) => new() { value = date.ToBinary() };

    /// <exception cref="ArgumentException">The value lies outside the calendar.</exception>
    public static explicit operator DateTime(JsonDateTime stored) => DateTime.FromBinary(stored.value);
}
