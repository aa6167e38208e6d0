namespace ToteTown.Content.Demo;

/// <summary>An obstacle course along +Z that shows off everything a character can do.</summary>
public static class DemoCourse
{
    public const string SceneName = "demo";

    static readonly Rect Lawn = new(-16, -14, 32, 146);
    static readonly Color Coral = Color.Hex(0xFF8A6B), Lilac = Color.Hex(0xA98BFF), Teal = Color.Hex(0x35C9C0);

    public static void Build()
    {
        TouchControls.Build();
        DemoRunner.Build();
        var course = new SceneObject("Course");
        SoundDesk.AddTo(course);
        Park(course);

        course.Hint(new(-4.5f, 0, 4), "WASD to run", "Drag to look around");
        Bell(course, new(4.5f, 0, 4));

        course.Conveyor(new(0, 0, 12), width: 4, length: 8, speed: 3.5f, yaw: 180);
        course.IcePatch(new(0, 0, 22), radius: 3.5f);
        course.Block(new(0, 0, 28), new(5, 0.6f, 1.2f), Palette.Wood);

        course.Hint(new(-5, 0, 31.5f), "Space to jump", "Grab the yellow rim");
        course.Ledge(new(0, 0, 35), new(6, 3.2f, 6), Coral);
        course.Block(new(0, 0, 41), new(6, 7, 6), Lilac);
        course.Ladder(new(0, 3.2f, 38), height: 3.8f);
        course.MovingPlatform(new(0, 6.5f, 46.1f), new(0, 6.5f, 53.9f), seconds: 2.5f);
        course.Block(new(0, 0, 59), new(6, 7, 6), Teal);

        course.Hint(new(-2, 7, 61), "Hold Space", "to glide");
        course.SpringPad(new(0, 0, 75));
        course.Block(new(0, 0, 81), new(6, 5, 4), Coral);

        SideOn(course, from: 87, to: 109);

        course.Updraft(new(0, 0, 115), height: 7);
        course.Block(new(0, 0, 120), new(6, 6, 6), Lilac).Trophy(new(0, 6, 1.5f));
    }

    static void Park(SceneObject course)
    {
        Daylight.AddSun();
        new Landscape(course)
            .Ground(Terrain.Grass, Lawn).Enclose(Biomes.Meadow, Lawn)
            .Path(Terrain.Path, new(-4, -14, 8, 140))
            .Row(Props.Flagpole, new(-7, 0, 12), new(-7, 0, 124), count: 8)
            .Row(Props.Flagpole, new(7, 0, 12), new(7, 0, 76), count: 5)
            .KeepClear(new(-7, -14, 14, 140))

            // The side view looks across this strip.
            .KeepClear(new(0, 84, 16, 28))
            .Dress(Biomes.Meadow, Lawn);
    }

    static void SideOn(SceneObject course, float from, float to)
    {
        course.Hint(new(-4.5f, 0, from - 1), "Side view ahead", "A and D to run");
        var area = course.Zone(new(0, 0, (from + to) / 2), new(5, 12, to - from));
        var view = area.AddChild("View").Transform;
        view.LocalEulerAngles = new(12, -90, 0);
        area.Add(new EnterZone2DTrigger { zone = area.Piece("Plane", Vector3.Zero, yaw: 90).Add(new Zone2D { lookDir = view }) });

        course.Block(new(0, 0, from + 6), new(3, 1.2f, 3), Teal);
        course.Block(new(0, 0, from + 11), new(3, 1.9f, 3), Coral);
        course.Block(new(0, 0, from + 16), new(3, 1.2f, 3), Lilac);
    }

    static void Bell(SceneObject course, Vector3 at)
    {
        var stand = course.Piece("Bell stand", at).Showing(mesh => mesh
            .RoundedBox(Palette.Wood, 0.22f, 2.4f, 0.22f).At(0.95f, 1.2f, 0).Mirrored()
            .RoundedBox(Palette.Danger, 2.5f, 0.3f, 0.5f).At(0, 2.45f, 0));
        stand.Sign(new(0, 3.1f, 0)).Text("Click me!", 48);

        var bell = stand.Piece("Bell", new(0, 2.3f, 0), layer: Layers.Clickable);
        bell.Add(new SphereCollider { Radius = 0.7f, Center = new(0, -0.6f, 0) });
        var brass = bell.AddChild("Brass").Showing(mesh => mesh
            .Lathe(Palette.Money, [new(0, -1), new(0.68f, -1.05f), new(0.48f, -0.75f), new(0.38f, -0.25f), new(0, -0.05f)])
            .Ball(Palette.Wood, 0.15f).At(0, -1.12f, 0), moves: true);
        var ring = brass.Add<SpringAnimation>();
        bell.Add(new ScaleClicktable_Qex { clickSound = Sfx.DayBell }).OnClickedEvent += () => ring.Play();
    }

    static void Hint(this SceneObject course, Vector3 at, string title, string detail)
    {
        var post = course.Piece("Hint", at).Showing(mesh => mesh.RoundedBox(Palette.Wood, 0.2f, 1.6f, 0.2f).At(0, 0.8f, 0.2f));
        var board = post.Sign(new(0, 2.1f, 0), 420, 150).Panel(420, 150);
        board.Text(title, 48).Across(Anchor.Center, 28);
        board.Paragraph(detail, 32, lines: 1).Across(Anchor.Center, -24, margin: 20);
    }

    static void Trophy(this SceneObject plinth, Vector3 at) => plinth.Piece("Trophy", at).Showing(mesh => mesh
        .RoundedBox(Palette.Ink, 1.1f, 0.4f, 1.1f).At(0, 0.2f, 0)
        .Lathe(Palette.Money,
            [new(0.45f, 0.4f), new(0.12f, 0.6f), new(0.12f, 1), new(0.6f, 1.3f), new(0.75f, 2.1f), new(0, 1.9f)])
        .Torus(Palette.Money, 0.3f, 0.07f).Turned(90, 0, 0).At(0.8f, 1.65f, 0).Mirrored());
}
