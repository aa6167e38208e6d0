namespace ToteTown.Play.Game;

/// <summary>A level rectangle about its object, from which random places are drawn.</summary>
public sealed class SquareZoneVun_Qex : Component
{
    /// <summary>The full width.</summary>
    public float rangeX;

    /// <summary>The full depth.</summary>
    public float rangeZ;

    public Vector3 RandPosition() =>
        Transform.TransformPoint(new Vector3(Rng.Range(-rangeX, rangeX), 0, Rng.Range(-rangeZ, rangeZ)) / 2);
}
