namespace ToteTown.Content.Worlds;

/// <summary>A glassed-in promenade that no wave troubles. One video takes the glass away for good.</summary>
static class VipShelter
{
    const float Height = 5.4f;
    const float StepLength = 4;
    const float WallThickness = 0.3f;
    const int Bays = 8;

    static readonly Material Glass = new() { Color = Color.Hex(0xC9A8FF, 0.4f), Glow = 0.6f };

    /// <param name="area">With the doorstep, which is at the end nearer town.</param>
    public static void Build(RoadWorks works, Rect area)
    {
        var (width, length) = (area.Width, area.Height - StepLength);
        works.Land.Path(Terrain.Carpet, area, height: 0.03f).KeepClear(new(area.X - 2, area.Y - 5, width + 4, area.Height + 10));

        var hall = works.Root.Piece("VIP shelter", new(area.Center.X, 0, area.Y + StepLength + length / 2), yaw: 180);
        // Each post fades by itself, for a camera drawn in close beside the shelter would have one fill the view.
        foreach (int side in (int[])[-1, 1])
        {
            for (int bay = 0; bay <= Bays; bay++)
            {
                hall.Piece("Post", new(side * width / 2, 0, length * ((float)bay / Bays - 0.5f)))
                    .ShowingUnlessInTheWay(mesh => mesh.Cone(Palette.Money, 0.22f, Height, 0.22f, sides: 6).At(0, Height / 2, 0).SeenFromAfar());
            }
        }
        hall.Piece("Awning", Vector3.Zero).Showing(mesh => Awning(mesh, width, length), moves: true).Add(new SeeThrough { roof = true });
        hall.Piece("Roof", Vector3.Up * Height, layer: Layers.Barrier).Filling(new(width + 1, 0.4f, length + 1));

        // Just outside the zone, so that nobody is sheltered by leaning on it.
        var glass = hall.Piece("Glass", Vector3.Zero, layer: Layers.Barrier)
            .Filling(new(width + 2 * WallThickness, Height, length + 2 * WallThickness))
            .Showing(mesh => mesh.Box(Color.White, width, Height, length).At(0, Height / 2, 0), Glass);

        glass.AddChild("Ropes").Showing(mesh => mesh
            .Box(Palette.Danger, 0.16f, 0.16f, length).At(width / 2 + 0.2f, 0.6f, 0).Mirrored()
            .Repeated(2, 0, 0.6f, 0)
            .Box(Palette.Danger, width, 0.16f, 0.16f).At(0, 0.6f, length / 2 + 0.2f).Around(2), moves: true);

        var door = glass.Lettering(new(0, 2.8f, length / 2 + 0.4f), 500, 400, reach: 45);

        // A camera that follows the player in through the door passes close by it, where it would fill the view.
        door.MinDistance = 3.5f;
        door.Plate(Skin.Disc(Palette.Ink), 210, 210).At(0, 70);
        var fill = door.Plate(Skin.Disc(Palette.WatchAd), 210, 210).At(0, 70);
        fill.FillMethod = FillMethod.Radial;
        door.Icon(Icons.Video, 130).At(0, 74);
        door.Text("Wait here to open", 58).Sized(560, 80).At(0, -80);
        door.Text("with an ad", 58).Sized(560, 80).At(0, -145);

        // The beams stand high over the doors, between a camera up above and a player on the doorstep.
        SceneObject Beam(int end) => hall.Piece("Beam", new(0, Height + 1, end * (length / 2 + 0.5f)))
            .ShowingUnlessInTheWay(mesh => mesh.RoundedBox(Skin.Royal, width + 0.6f, 1.8f, 0.4f));
        Beam(-1);
        var title = Beam(1).Lettering(new(0, 0, 0.25f), 560, 160);
        title.Icon(Icons.Crown, 130).At(-215, 0);
        title.Text("VIP SHELTER", 80).Sized(420, 110).At(65, 0);

        var zone = works.Root.Zone(area, from: 0, to: Height);
        var confetti = hall.AddChild("Confetti", new(0, 0, length / 2)).Add(new ParticleSystem { Effect = Particles.Confetti });
        var gate = glass.Add(new ActiveToggler { openEffect = confetti });
        zone.Add(new VipZoneJump_Qex
        {
            id = "beach",

            // Longer than a stun, or a wave could throw the player into an ad.
            timeDo = 2.5f,
            fillImage = fill,
            toggler = zone.Add(new TogglerGroup { toggles = [gate], openSound = Sfx.Unlock }),
        });
    }

    /// <summary>It fades while the camera looks through it, as from the cliff beside the shelter, but not from under it.</summary>
    static void Awning(MeshBuilder mesh, float width, float length)
    {
        const int Stripes = 2 * Bays;
        Vector2[] awning = [new(-width / 2 - 0.5f, 0), new(width / 2 + 0.5f, 0), new(width / 4, 0.8f), new(-width / 4, 0.8f)];
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            mesh.Prism(stripe % 2 == 0 ? Skin.Royal : Palette.Panel, length / Stripes, awning)
                .At(0, Height, length * ((stripe + 0.5f) / Stripes - 0.5f));
        }
    }
}
