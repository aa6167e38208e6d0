/*
 * Puts the town square together on a single Landscape, to which each step adds its own share.
 * Build lays the grass first, then the streets, fountain and furniture, and goes on to the
 * playground, gate and outskirts, the notice boards, the night decorations and last the greenery.
 * Positions of plots, stands, boards and fountain come from PlazaPlan, while most of the furniture
 * stands at fixed coordinates that do not follow when the plan changes.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The town square: its streets, fountain and furniture. The house plots and the stands are left empty.</summary>
static class Plaza
{
    const float StreetWidth = 9;
    const float LaneWidth = 5;
    const float StandRadius = 3.2f;

    /// <summary>
    /// With Gravity as an acceleration, a drop thrown straight up at 4 that lives for 1.4 ends
    /// about 3.2 below its start, just above the ground for an emitter at 3.6. A longer life would
    /// carry drops through the paving.
    /// </summary>
    static readonly ParticleEffect Spray = new()
    {
        Loops = true,
        Rate = 45,
        Shape = EmitterShape.Cone,
        Speed = (4, 5),
        Lifetime = (1.1f, 1.4f),
        Size = (0.18f, 0.34f),
        Gravity = 9,
        Colors = [Color.White, Palette.Water.Lighter(0.6f)],
    };

    public static void Build(SceneObject world)
    {
        var plaza = world.AddChild("Plaza");
        var land = new Landscape(plaza).Ground(Terrain.Grass, PlazaPlan.Area);
        Streets(land);
        Fountain(land);
        Furniture(land);
        Playground.Build(land);
        TownGate.Build(land);
        Outskirts.Build(land);
        NoticeBoards.Events(PlazaPlan.EventBoard.AddTo(plaza, "Event board"));
        NoticeBoards.Help(PlazaPlan.HelpBoard.AddTo(plaza, "Help board"), HelpScreen.WorkerPages);
        NightDecorations.Build(plaza);
        Greenery(land);
    }

    static void Streets(Landscape land)
    {
        // Raised by a hair, so that it does not flicker against ground at the same height. It
        // begins at z = -31, where the playground's sand ends.
        land.Path(Terrain.Paving, new(-StreetWidth / 2, -31, StreetWidth, 73), height: 0.005f);
        foreach (var plot in PlazaPlan.Plots)
        {
            // The lane runs from the kerb to the near side of the plot. For a plot of size 10
            // centred at x = 20, door is 15 and the lane covers 4.5 to 15; at x = -20 it starts at
            // -15 and ends at -4.5. A plot must therefore begin beyond the kerb, or the length
            // turns negative.
            float door = Math.Abs(plot.X) - PlazaPlan.PlotSize / 2, kerb = StreetWidth / 2;
            land.Path(Terrain.Path, new(plot.X < 0 ? -door : kerb, plot.Z - LaneWidth / 2, door - kerb, LaneWidth));
        }
        foreach (var stand in PlazaPlan.Stands) land.Circle(Terrain.Paving, stand.Position, StandRadius);
    }

    static void Fountain(Landscape land)
    {
        var middle = PlazaPlan.Fountain.Position;
        // The inner circle lies within the outer one and is lifted by 0.015 to show above it
        // without flickering.
        land.Circle(Terrain.Cobbles, middle, radius: 9.5f).Circle(Terrain.Paving, middle + Vector3.Up * 0.015f, radius: 5.5f)
            .Place(Props.Fountain, middle, scale: 1.2f);
        land.Root.Emitter(Spray, middle + Vector3.Up * 3.6f, cullDistance: 50);

        // Only the diagonals are furnished, which keeps the ways along both axes open. Degrees in
        // Round count from the diagonal, and the bench is turned by a further 180 to point back to
        // the middle.
        foreach (float corner in new[] { 45, 135, 225, 315 })
        {
            Vector3 Round(float degrees, float radius) =>
                middle + Quaternion.Euler(0, corner + degrees, 0) * Vector3.Forward * radius;
            // The shrubs stand a bike's length clear of the bench's ends, so that a rider fits between rather than wedging there.
            land.Place(Props.Bench, Round(0, 8.7f), corner + 180).Place(Props.FlowerBed, Round(0, 11.4f))
                .Place(Props.Topiary, Round(-24, 9)).Place(Props.Topiary, Round(24, 9));
        }
    }

    static void Furniture(Landscape land)
    {
        foreach (float z in new[] { -23, -12.5f, 12.5f, 23 })
            land.Place(Props.Lamp, new(-5.2f, 0, z), scale: 1.2f).Place(Props.Lamp, new(5.2f, 0, z), scale: 1.2f);
        foreach (var plot in PlazaPlan.Plots)
        {
            // Gives -1 or 1 for the side of the street. A plot at x = 0 would give 0 and put its
            // mailbox in the middle of the road. The offsets of 3.2 and 3.3 in z clear the lane,
            // which reaches 2.5 to either side.
            float side = Math.Sign(plot.X);
            land.Place(Props.Mailbox, new(side * 19, 0, plot.Z + 3.2f), plot.Yaw)
                .Place(Props.Planter, new(side * 18, 0, plot.Z - 3.3f));
        }

        // The market corner.
        land.Circle(Terrain.Planks, new(-11, 0, -19), radius: 4.2f)
            .Place(Props.Stall, new(-13, 0, -19.5f), yaw: 80).Place(Props.AppleBasket, new(-11.8f, 0, -16.8f))
            .Place(Props.Crate, new(-12.6f, 0, -22), yaw: 20).Place(Props.Barrel, new(-13.4f, 0, -16.9f))
            .Place(Props.Parasol, new(-9, 0, -21)).Place(Props.Balloons, new(-8.2f, 0, -16.4f))
            .Place(Props.Well, new(16, 0, -19.5f), yaw: 20).Place(Props.Signpost, new(14.5f, 0, 30.8f), yaw: 100);
    }

    static void Greenery(Landscape land)
    {
        // The bushes keep to two mirrored strips, x from 17.5 to 20.5 on either side, while the
        // flowers and tufts may fall anywhere in the square.
        land.Place(Props.BlossomTree, new(-17, 0, 19.5f), scale: 1.1f).Place(Props.BlossomTree, new(17, 0, 20), yaw: 90)
            .Place(Props.AppleTree, new(-18.3f, 0, -16)).Place(Props.Tree, new(16.5f, 0, 35.5f), scale: 1.1f)
            .Scatter(Props.Bush, 4, new(-20.5f, -24, 3, 48)).Scatter(Props.Bush, 4, new(17.5f, -24, 3, 48))
            .Scatter(Props.Daisies, 22, PlazaPlan.Square).Scatter(Props.Tulips, 16, PlazaPlan.Square)
            .Scatter(Props.Tuft, 40, PlazaPlan.Square);
    }
}
