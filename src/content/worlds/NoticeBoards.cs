/*
 * Both boards get their body from Face, which builds the posts, the roof and the back poster and
 * returns the empty front plate. Help fills that plate with fixed words and a button that opens
 * its pages, while Events hands the plate, a blank icon, blank labels and a button to an
 * EventBoard_Qex.
 */
namespace ToteTown.Content.Worlds;

/// <summary>Roofed boards: one announces the coming night, the other explains its world.</summary>
static class NoticeBoards
{
    const float Width = 560, Height = 300;

    static readonly Vector3 InFront = new(0, 0, 2);

    public static void Events(SceneObject board)
    {
        var face = Face(board, Skin.Royal);
        board.Add(new EventBoard_Qex
        {
            frame = face,
            icon = face.Icon(null, 120).At(0, 76),
            nameText = face.Text("", 54).Across(Anchor.Center, -14, margin: 20),
            timeText = face.Pill(400, 68).At(0, -88).Tinted(Palette.Ink).Text("", 48),
            skipButton = board.WorldButton("START THE NIGHT", Icons.Video, InFront, radius: 2.4f, Palette.WatchAd),
        });
    }

    public static void Help(SceneObject board, TutorialData_Qex pages)
    {
        var face = Face(board, Palette.Buy);
        face.Icon(Icons.Book, 160).At(0, 48);
        face.Text("HOW TO PLAY", 68).Across(Anchor.Center, -74);
        board.WorldButton("READ", Icons.Book, InFront, radius: 2.4f, Palette.Buy)
            .OnClickEvent += () => HelpScreen.Open(pages);
    }

    static Image Face(SceneObject board, Color color)
    {
        board.Layer = Layers.Barrier;
        // The roof's profile is drawn out to a length of 7 and given a quarter turn, so that it
        // runs along the panel, which is 6 wide, and overhangs it by 0.5 at either end.
        board.Filling(new(6, 4.6f, 0.4f)).ShowingUnlessInTheWay(mesh => mesh
            .RoundedBox(Palette.Wood.Darker(0.15f), 0.4f, 4.8f, 0.5f).At(3, 2.4f, 0).Mirrored()
            .RoundedBox(Palette.Wood.Lighter(0.2f), 6, 3.4f, 0.3f).At(0, 2.9f, 0)
            .Prism(Palette.Danger, 7, [new(-0.9f, 0), new(0.9f, 0), new(0, 0.7f)]).Turned(0, 90, 0).At(0, 4.7f, 0)
            .Add(Props.Planter.Mesh).Scaled(1, 1, 0.7f).At(1.4f, 0, 0).Mirrored());
        // The panel is 0.3 thick, so its surface lies 0.15 from the middle, and lettering at 0.2
        // stands just clear of it. The half turn brings the same offset out at the back.
        var poster = board.Piece("Back", Vector3.Zero, yaw: 180).Lettering(new(0, 2.9f, 0.2f), Width, Height)
            .Plate(Skin.Slab(Palette.WatchAd), Width, Height);
        poster.Icon(Icons.Carry, 160).At(0, 48);
        poster.Text("TOTE TOWN", 80).Across(Anchor.Center, -74).Tinted(Palette.Money);
        return board.Lettering(new(0, 2.9f, 0.2f), Width, Height).Plate(Skin.Slab(color), Width, Height);
    }
}
