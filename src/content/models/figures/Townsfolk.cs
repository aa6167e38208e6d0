/*
 * Assembles the everyday workers, each a new Person from Folk with hair, a hat, clothes and a
 * tool. Shoes left out become bark brown, and a face left out becomes a smile. Parts that need
 * colours or sizes are calls which return a drawing action; those that need none, such as
 * Hats.Toque or Gear.Baguette, are passed by name. Each call adds to the figure and returns it, so
 * more parts can be chained on.
 */
using static ToteTown.Content.Models.Paints;
using static ToteTown.Content.Models.Person;

namespace ToteTown.Content.Models;

/// <summary>The workers of the three commonest rarities: people with a trade.</summary>
static class Townsfolk
{
    public static Person Baker() => Folk(Peach, shirt: White, trousers: Navy, face: Faces.Gaze)
        .Head(Hair.Short(Brown), Hats.Toque, Faces.Moustache(Brown)).Wears(Clothes.Scarf(Red), Clothes.Buttons(Coal))
        .Holds(Gear.Baguette);

    /// <summary>
    /// The hat's ribbon follows the taper of the crown: its upper radius is 0.37 taken 0.09 / 0.3
    /// of the way to 0.29, which is 0.346.
    /// </summary>
    public static Person Farmer() => Folk(Tan, shirt: Cream, trousers: Green, face: Faces.Grin)
        .Head(Hair.Short(Ginger), Hats.Brimmed(Straw, Red, brim: 0.68f, height: 0.3f, top: 0.27f))
        .Wears(Clothes.Bib(Green)).Holds(Gear.Fork(Brown, Silver));

    public static Person Painter() => Folk(Peach, shirt: Azure, trousers: Coal)
        .Head(Hair.Long(Coal), Hats.Beret(Red)).Wears(Clothes.Bib(White))
        .Holds(Gear.Pole(Brown, 0.4f, tip => tip.Drop(Pink, 0.08f, 0.26f))).HoldsInLeft(Gear.PaintTray);

    public static Person Postie() => Folk(Cocoa, shirt: Blue, trousers: Navy, face: Faces.Grin)
        .Head(Hair.Pigtails(Bark), Hats.Cap(Navy, peak: Gold))
        .Wears(Clothes.Buttons(Gold), Clothes.Pack(Brown, Straw)).Holds(Gear.Letter);

    /// <summary>
    /// The shirt is about 0.289 wide at 0.8, so the stripe's 0.305 and 0.29 keep it just outside
    /// the cloth.
    /// </summary>
    public static Person Builder() => Folk(Umber, shirt: Orange, trousers: Slate, face: Faces.Grin)
        .Head(Hair.Short(Coal), Hats.Helmet(Yellow))
        .Wears(Clothes.Belt(Bark), body => body.Band(White, 0.305f, 0.07f, 0.29f).At(0, 0.8f, 0)).Holds(Gear.Hammer(Steel));

    /// <summary>
    /// The hose ends at zero, in the grip, and the nozzle stands on it up to about 0.285. The water
    /// is a drop turned upside down, so its point comes down from 0.62 to 0.28 and meets the
    /// nozzle.
    /// </summary>
    public static Person Firefighter() => Folk(Peach, shirt: Navy, trousers: Navy, shoes: Yellow)
        .Head(Hair.Short(Straw), Hats.Brimmed(Red, Red, brim: 0.56f, height: 0.34f, top: 0.22f),
            head => head.Star(Gold, 0.15f).At(0, 0.48f, 0.3f))
        .Wears(Clothes.Belt(Yellow), Clothes.Tanks(Red), Clothes.Collar(Yellow))
        .Holds(hose => hose
            .Tube(Cream, 0.05f, 0.05f, [new(-0.25f, 0, -0.45f), new(0.05f, -0.22f, -0.2f), new(0, 0, 0)])
            .Cone(Gold, 0.05f, 0.25f, 0.09f).At(0, 0.16f, 0).Drop(Azure, 0.12f, 0.34f).Turned(180, 0, 0).At(0, 0.62f, 0));

    /// <summary>
    /// The stem starts at 0.6, below the pot's rim at 0.63, so no gap shows. Flower and leaves are
    /// placed along it by hand.
    /// </summary>
    public static Person Gardener() => Folk(Tan, shirt: Rose, trousers: Pine, shoes: Yellow, Faces.Serene)
        .Head(Hair.Pigtails(Ginger), head => head
            .Cone(Ginger, 0.15f, 0.22f, 0.21f).At(0, 0.52f, 0).Rod(Green, 0.025f, new(0, 0.6f, 0), new(0, 0.85f, 0))
            .Flower(White, 0.2f).At(0, 0.92f, 0.03f).Leaf(Green, 0.07f, 0.24f).Turned(0, 0, -55).At(0, 0.64f, 0).Mirrored())
        .Wears(Clothes.Bib(Pine)).Holds(Gear.WateringCan);

    /// <summary>
    /// A skirt in the shirt's colour lengthens the shirt into a coat.
    /// </summary>
    public static Person Fisher() => Folk(Peach, shirt: Yellow, trousers: Teal, face: Faces.Gaze)
        .Head(Hair.Short(White), Hats.Beanie(Navy, Azure), Faces.Beard(White, 0.36f)).Wears(Clothes.Skirt(Yellow))
        .Holds(Gear.FishingRod);

    /// <summary>
    /// One cylinder through the head makes both side ports: half of 1.02 is 0.51, so each stands
    /// 0.05 out of the hood. The air hose runs from the crown down behind the neck, towards the
    /// tanks.
    /// </summary>
    public static Person Diver() => Folk(Tan, shirt: Teal, trousers: Teal, shoes: Steel)
        .Head(Hair.Hood(Gold), head => head
            .Torus(Ginger, 0.35f, 0.055f).Turned(97, 0, 0).At(0, -0.03f, 0.25f)
            .Cylinder(Ginger, 0.14f, 1.02f).Turned(0, 0, 90)
            .Tube(Red, 0.05f, 0.05f, [new(0, 0.42f, 0), new(0, 0.62f, -0.15f), new(0, 0.45f, -0.5f), new(0, -0.4f, -0.45f)]))
        .Wears(Clothes.Tanks(Silver), Clothes.Belt(Coal))
        .Holds(item => item.Star(Pink, 0.22f, waist: 0.42f).At(0.05f, 0.2f, 0.05f));

    public static Person Detective() => Folk(Peach, shirt: Straw, trousers: Bark)
        .Head(Hair.Short(Coal), Hats.Brimmed(Brown, Coal, brim: 0.54f, height: 0.32f, top: 0.3f), Faces.Glasses(Bark))
        .Wears(Clothes.Skirt(Straw), Clothes.Belt(Brown), Clothes.Scarf(Wine)).Holds(Gear.Magnifier);

    /// <summary>
    /// The drum is 0.26 tall about its middle, so one hoop at -0.13 repeated 0.26 higher caps both
    /// ends. It is tilted only as a whole, which keeps the hoops square to it.
    /// </summary>
    public static Person Drummer() => Folk(Cocoa, shirt: Red, trousers: White, shoes: Coal, Faces.Grin)
        .Head(Hair.Short(Coal), Hats.Brimmed(Purple, Gold, brim: 0.4f, height: 0.6f, top: 0.36f),
            head => head.Drop(White, 0.1f, 0.45f).At(0, 0.72f, 0.22f))
        .Wears(Clothes.Epaulettes(Gold), body => body.Group(drum => drum
            .Cylinder(Blue, 0.25f, 0.26f).Cylinder(Cream, 0.27f, 0.05f).At(0, -0.13f, 0).Repeated(2, 0, 0.26f, 0))
            .Turned(18, 0, 0).At(0, 0.55f, 0.48f))
        .Holds(Gear.Pole(Straw, 0.3f, tip => tip.Ball(White, 0.07f)))
        .HoldsInLeft(Gear.Pole(Straw, 0.3f, tip => tip.Ball(White, 0.07f)));

    public static Person Inventor() => Folk(Tan, shirt: White, trousers: Plum, face: Faces.Grin)
        .Head(Hair.Wild(Orange), Hats.Goggles(Bark, Mint)).Wears(Clothes.Skirt(White), Clothes.Buttons(Teal)).Holds(Gear.Flask);
}
