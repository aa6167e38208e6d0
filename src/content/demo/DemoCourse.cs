/*
 * Lays out the whole demo scene in code. Build sets up the touch controls, the runner and the
 * sound, has Park lay the ground and scenery, and then places obstacles in the order in which the
 * player meets them, with rising z. SideOn adds the stretch that is seen from the side. Positions
 * are absolute and depend on one another: heights, gaps and the strips that Park keeps clear must
 * be changed together.
 */
namespace ToteTown.Content.Demo;

/// <summary>An obstacle course along +Z that shows off everything a character can do.</summary>
public static class DemoCourse
{
    public const string SceneName = "demo";

    /// <summary>
    /// Given as x, z, width and depth, so it runs from z -14 to 132 and leaves room behind the last
    /// block, which ends at 123.
    /// </summary>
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
        course.Hopscotch(new(0, 0, 1.5f));
        course.Bell(new(4.5f, 0, 4));
        course.Balloon(new(0, 6.8f, 16));

        course.Conveyor(new(0, 0, 12), width: 4, length: 8, speed: 3.5f, yaw: 180);
        course.IcePatch(new(0, 0, 22), radius: 3.5f);
        course.Block(new(0, 0, 28), new(5, 0.6f, 1.2f), Palette.Wood);

        course.Hint(new(-5, 0, 31.5f), "Space to jump", "Grab the yellow rim");
        course.Ledge(new(0, 0, 35), new(6, 3.2f, 6), Coral);
        course.Block(new(0, 0, 41), new(6, 7, 6), Lilac);
        // Starts on top of the ledge, at 3.2, and its 3.8 brings the climber to 7, the height of
        // the block behind it.
        course.Ladder(new(0, 3.2f, 38), height: 3.8f);
        // Crosses the gap between the blocks that end at z 44 and begin at 56. Its two stops lie
        // 2.1 inside those edges, and the brook runs beneath the middle, at 50.
        course.MovingPlatform(new(0, 6.5f, 46.1f), new(0, 6.5f, 53.9f), seconds: 2.5f);
        course.Brook([new(3, 0, 50), new(-10.5f, 0, 50), new(-10.5f, 0, 29)], width: 4, speed: 6);
        course.Block(new(0, 0, 59), new(6, 7, 6), Teal);

        course.Hint(new(-2, 7, 61), "Hold Space", "to glide");
        course.SpringPad(new(0, 0, 75));
        course.Block(new(0, 0, 81), new(6, 5, 4), Coral);

        SideOn(course, from: 87, to: 109);

        course.Updraft(new(0, 0, 115), height: 7);
        course.Block(new(0, 0, 120), new(6, 6, 6), Lilac).Trophy(new(0, 6, 1.5f));
    }

    /// <summary>
    /// The strips are kept clear before Dress is called. The one from x -14 to -6 holds the brook's
    /// bend at -10.5. Both rows of flagpoles are spaced 16 apart, but the one on the +X side stops
    /// at z 76, short of the strip that starts at 84 for the side view.
    /// </summary>
    static void Park(SceneObject course)
    {
        Daylight.AddSun();
        new Landscape(course)
            .Ground(Terrain.Grass, Lawn).Enclose(Biomes.Meadow, Lawn)
            .Path(Terrain.Path, new(-4, -14, 8, 140))
            .Row(Props.Flagpole, new(-7, 0, 12), new(-7, 0, 124), count: 8)
            .Row(Props.Flagpole, new(7, 0, 12), new(7, 0, 76), count: 5)
            .KeepClear(new(-7, -14, 14, 140))

            .KeepClear(new(-14, 28, 8, 26))
            // The side view looks across this strip.
            .KeepClear(new(0, 84, 16, 28))
            .Dress(Biomes.Meadow, Lawn);
    }

    /// <summary>
    /// Spans the stretch between two z values: 87 and 109 give a zone 22 long about z 98, with
    /// blocks at 93, 98 and 103. The exit trigger stands 2 before the far end, still inside the
    /// entry zone.
    /// </summary>
    static void SideOn(SceneObject course, float from, float to)
    {
        course.Hint(new(-4.5f, 0, from - 1), "Side view ahead", "A and D to run");
        var area = course.Zone(new(0, 0, (from + to) / 2), new(5, 12, to - from));
        // Serves just for its direction: turned -90 degrees and tipped by 12, it is the lookDir of
        // the 2D zone.
        var view = area.AddChild("View").Transform;
        view.LocalEulerAngles = new(12, -90, 0);
        area.Add(new EnterZone2DTrigger { zone = area.Piece("Plane", Vector3.Zero, yaw: 90).Add(new Zone2D { lookDir = view }) });

        course.Block(new(0, 0, from + 6), new(3, 1.2f, 3), Teal);
        course.Block(new(0, 0, from + 11), new(3, 1.9f, 3), Coral);
        course.Block(new(0, 0, from + 16), new(3, 1.2f, 3), Lilac);

        // Five dark and five white squares, each 0.5 wide and offset by 0.5, alternate from x -2.5
        // to 2.5, the full width of the zone.
        course.Piece("Finish line", new(0, 0, to - 2)).Showing(mesh => mesh
            .Box(Palette.Ink, 0.5f, 0.1f, 0.5f).At(-2.25f, 0.03f, 0).Repeated(5, 1, 0, 0)
            .Box(Color.White, 0.5f, 0.1f, 0.5f).At(-1.75f, 0.03f, 0).Repeated(5, 1, 0, 0))
            .Zone(Vector3.Zero, new(5, 12, 0.5f)).Add<ExitZone2DTrigger>();
    }
}
