namespace ToteTown.Engine.Maths;

/// <summary>The game's one source of chance, seeded when the engine starts.</summary>
public static class Rng
{
    /// <inheritdoc cref="RandomSequence.Value"/>
    public static float Value => Source.Value;

    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;

    public static Vector3 InsideUnitSphere => Source.InsideUnitSphere;

    static RandomSequence Source => GameEngine.Current.Random;

    public static float Range(float from, float to) => Source.Range(from, to);

    /// <inheritdoc cref="RandomSequence.Range(int, int)"/>
    public static int Range(int from, int to) => Source.Range(from, to);
}
