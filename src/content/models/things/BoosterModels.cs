/*
 * Models the jump and shield boosters and offers each as a template that makes scene objects with
 * a RecyclableObject on them. Pooled ties shape to template: the mesh is built once, when the
 * first object is made, and shared by later ones.
 */
namespace ToteTown.Content.Models;

/// <summary>The boosters as they hover over their stands: about 1.6 tall, around their middles.</summary>
public static class BoosterModels
{
    static readonly Vector2[] Heater =
        [new(0, 0.85f), new(0.3f, 0.7f), new(0.7f, 0.65f), new(0.68f, 0), new(0.45f, -0.52f),
         new(0, -0.88f), new(-0.45f, -0.52f), new(-0.68f, 0), new(-0.7f, 0.65f), new(-0.3f, 0.7f)];

    /// <summary>A boot on a coil.</summary>
    public static readonly ITemplate<RecyclableObject> Spring = Pooled("Jump booster", mesh => mesh
        .Tube(Palette.Money, 0.06f, 0.06f, [.. Enumerable.Range(0, 33).Select(Coil)])
        .Cylinder(Palette.Ink, 0.42f, 0.1f).At(0, -0.82f, 0)
        .RoundedBox(Color.White, 1.2f, 0.18f, 0.66f).At(0.12f, 0, 0)
        .RoundedBox(Palette.Danger, 0.6f, 0.78f, 0.56f, 0.16f).At(-0.14f, 0.42f, 0)
        .Ball(Palette.Danger, 0.46f, 0.27f, 0.29f).At(0.24f, 0.19f, 0)
        .Torus(Color.White, 0.27f, 0.09f).At(-0.14f, 0.8f, 0)
        .Star(Palette.Money, 0.19f).Scaled(1, 1, 9).At(-0.14f, 0.42f, 0));

    /// <summary>
    /// Each layer is deeper than the one before, 0.2, 0.3, then about 0.4 for the stretched star,
    /// so all three show from front and back.
    /// </summary>
    public static readonly ITemplate<RecyclableObject> Shield = Pooled("Shield booster", mesh => mesh
        .Prism(Palette.Money, 0.2f, Heater)
        .Prism(Palette.WatchAd, 0.3f, Heater).Scaled(0.8f, 0.8f, 1)
        .Star(Color.White, 0.36f).Scaled(1, 1, 3.2f).At(0, 0.05f, 0).Glowing(0.4f));

    /// <summary>
    /// Eight steps make a turn, so steps 0 to 32 wind four times, rising from -0.8 to -0.064, where
    /// the coil ends inside the boot's sole.
    /// </summary>
    static Vector3 Coil(int step) => new(0.3f * float.CosPi(step / 4f), -0.8f + step * 0.023f, 0.3f * float.SinPi(step / 4f));

    static ITemplate<RecyclableObject> Pooled(string name, Action<MeshBuilder> describe)
    {
        var mesh = new Lazy<Mesh>(() => Mesh.Build(describe));
        return Template.Of(() =>
        {
            var model = new SceneObject(name);
            model.Add(new MeshRenderer { Mesh = mesh.Value });
            return model.Add<RecyclableObject>();
        });
    }
}
