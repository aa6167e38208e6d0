namespace ToteTown.Engine.Maths;

/// <summary>A half line; <paramref name="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
