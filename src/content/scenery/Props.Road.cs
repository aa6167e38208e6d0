namespace ToteTown.Content.Scenery;

// What stands along the road, and on the water beside it.
public static partial class Props
{
    public static Prop RubberDuck { get; } = new(mesh => mesh
        .Ball(Yellow, 1, 0.75f, 1.3f).At(0, 0.5f, 0).Ball(Yellow, 0.7f).At(0, 1.6f, 0.6f)
        .Cone(Yellow, 0.45f, 0.9f).Turned(-50, 0, 0).At(0, 1, -1.2f).Ball(Orange, 0.4f, 0.15f, 0.45f).At(0, 1.5f, 1.25f)
        .Ball(Iron, 0.12f).At(0.42f, 1.8f, 1.08f).Mirrored().SeenFromAfar());

    public static Prop Sailboat { get; } = new(mesh => mesh
        .Dome(Red, 1).Scaled(1.2f, 1, 3).Turned(180, 0, 0).At(0, 0.7f, 0).Rod(Bark, 0.1f, new(0, 0.5f, 0.3f), new(0, 5.6f, 0.3f))
        .Prism(White, 0.08f, [new(-2.6f, 1.3f), new(0.1f, 1.3f), new(0.1f, 5.4f)]).Turned(0, -90, 0)
        .Prism(Yellow, 0.08f, [new(0.5f, 1.3f), new(2.6f, 1.3f), new(0.5f, 4.6f)]).Turned(0, -90, 0));
}
