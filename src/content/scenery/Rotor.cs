namespace ToteTown.Content.Scenery;

/// <summary>The turning part of a prop: sails, or a wheel.</summary>
/// <param name="Seconds">For a whole turn.</param>
public sealed record Rotor(Prop Part, Vector3 Hub, float Seconds)
{
    /// <summary>Spaced evenly round the hub, where they stay upright as it turns.</summary>
    public IReadOnlyList<Prop> Cabins { get; init; } = [];

    public float CabinRadius { get; init; }

    public void AddTo(SceneObject prop)
    {
        var wheel = Part.AddTo(prop, Hub, isStatic: false);
        wheel.Add(new SpinningAnim { spinZ = true, timeDo = Seconds });
        foreach (var (i, cabin) in Cabins.Index())
        {
            var pivot = Quaternion.Euler(0, 0, 360f * i / Cabins.Count) * Vector3.Up * CabinRadius;
            cabin.AddTo(wheel, pivot, isStatic: false).Add(new SpinningAnim { spinZ = true, reverseZ = true, timeDo = Seconds });
        }
    }
}
