/*
 * Describes each bike as a Bike in its own colours and tyre width, with ornaments chained on, and
 * gathers them in a catalogue. The joint names are shared with the Bike constructor, which names
 * its joints by them, so the game and the rig cannot drift apart.
 */
using static ToteTown.Content.Models.Paints;

namespace ToteTown.Content.Models;

/// <summary>
/// The bikes, slowest first, and the names of the joints that the game turns. Wheels and pedals roll forward with a positive
/// turn about X, the handlebar steers about Y, and the frame, which carries the seat, leans about Z.
/// </summary>
public static class BikeModels
{
    /// <summary>
    /// The root and not the body joint, so that a lean carries the whole bike, wings and wheels
    /// included.
    /// </summary>
    public const string Frame = Joints.Root;
    public const string Handlebar = "handlebar";
    public const string FrontWheel = "front wheel";
    public const string RearWheel = "rear wheel";
    public const string Pedals = "pedals";

    /// <summary>
    /// With one kind to a tier, the order here is the ranking. The methods are passed uncalled, so
    /// listing a bike does not build it.
    /// </summary>
    public static ModelCatalogue All { get; } = new(kindsPerTier: 1,
    [
        new("runabout", "Runabout", Runabout), new("daisy", "Daisy", Daisy), new("rocket", "Rocket", Rocket),
        new("dusk_glider", "Dusk Glider", DuskGlider), new("sunbird", "Sunbird", Sunbird),
    ]);

    /// <summary>
    /// The pennant is drawn toward +X, and its quarter turn about Y makes it trail behind. It
    /// starts at 0.58 and is 0.22 tall, so its top meets the pole's end at 0.8.
    /// </summary>
    static Bike Runabout() => new Bike(Red, trim: White, tyres: Coal, tyreWidth: 1)
        .Front(Lamp(Silver))
        .Rear(rack => rack.Rod(White, 0.018f, new(0.1f, -0.3f, 0), new(0.1f, 0.8f, -0.2f))
            .Prism(Yellow, 0.02f, [new(0, 0), new(0.36f, 0.11f), new(0, 0.22f)]).Turned(0, 90, 0).At(0.1f, 0.58f, -0.18f));

    static Bike Daisy() => new Bike(Mint, trim: Pink, tyres: Cream, tyreWidth: 1.1f)
        .Front(basket => basket.Cone(Straw, 0.15f, 0.22f, 0.21f).At(0, 0, 0.08f)
            .Flower(White, 0.13f).Turned(-40, 0, 0).At(0.1f, 0.2f, 0.12f).Mirrored())
        .Winged(Wings.Butterfly(Pink, Yellow), 0.65f);

    /// <summary>
    /// Each jet is drawn upright, flame on top, and then tipped by -85 degrees so that the flame
    /// points backward; mirroring comes last and makes the pair.
    /// </summary>
    static Bike Rocket() => new Bike(Blue, trim: Orange, tyres: Coal, tyreWidth: 1.6f)
        .Front(nose => nose.Drop(White, 0.17f, 0.5f).Turned(90, 0, 0).At(0, 0, -0.1f))
        .Rear(rack => rack.Group(jet => jet.Capsule(White, 0.13f, 0.55f).Band(Red, 0.14f, 0.1f)
            .Drop(Orange, 0.11f, 0.42f).At(0, 0.22f, 0).Glowing())
            .Turned(-85, 0, 0).At(0.25f, -0.04f, 0).Mirrored());

    static Bike DuskGlider() => new Bike(Plum, trim: Lime, tyres: Coal, tyreWidth: 1.7f)
        .Front(front => front.Group(Lamp(Plum)).Group(Hats.Horns(Cream)).Scaled(0.5f).At(0, -0.1f, 0))
        .Winged(Wings.Webbed(Coal, Purple), 1.05f);

    static Bike Sunbird() => new Bike(Gold, trim: Red, tyres: White, tyreWidth: 1.4f)
        .Front(front => front.Star(Yellow, 0.22f).Glowing()).Rear(Features.FanTail(Red, Orange, 0.7f))
        .Winged(Wings.Feathered(White, Gold), 1.2f);

    /// <summary>
    /// The dome is tipped to bulge backward, leaving its flat side to the front. The glowing spot
    /// stands 0.006 before that side so that the two do not coincide.
    /// </summary>
    static Action<MeshBuilder> Lamp(Color housing) => lamp => lamp
        .Dome(housing, 0.13f).Turned(-90, 0, 0).Spot(Yellow, 0.1f, 0.1f).At(0, 0, 0.006f).Glowing();
}
