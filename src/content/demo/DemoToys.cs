/*
 * Extension methods that each build one prop under a given parent, at a position local to it.
 * Clickable props keep their collider on an object in the Clickable layer, with a handler on its
 * click component. Parts that move are built with the moves flag, apart from the fixed ones. The
 * hints also work as a set, through a group name they share.
 */
namespace ToteTown.Content.Demo;

/// <summary>What stands beside the demo course to be read, clicked and pressed.</summary>
static class DemoToys
{
    public static void Bell(this SceneObject course, Vector3 at)
    {
        var stand = course.Piece("Bell stand", at).Showing(mesh => mesh
            .RoundedBox(Palette.Wood, 0.22f, 2.4f, 0.22f).At(0.95f, 1.2f, 0).Mirrored()
            .RoundedBox(Palette.Danger, 2.5f, 0.3f, 0.5f).At(0, 2.45f, 0));
        stand.Sign(new(0, 3.1f, 0)).Text("Click me!", 48);

        var bell = stand.Piece("Bell", new(0, 2.3f, 0), layer: Layers.Clickable);
        // The bell's origin is where it hangs, so the sphere is centred 0.6 below and takes in
        // everything from the crown down to the clapper's tip at -1.27.
        bell.Add(new SphereCollider { Radius = 0.7f, Center = new(0, -0.6f, 0) });
        // The metal is a child of its own, so that the spring animation plays on it while the
        // collider stays put for the next click.
        var brass = bell.AddChild("Brass").Showing(mesh => mesh
            .Lathe(Palette.Money, [new(0, -1), new(0.68f, -1.05f), new(0.48f, -0.75f), new(0.38f, -0.25f), new(0, -0.05f)])
            .Ball(Palette.Wood, 0.15f).At(0, -1.12f, 0), moves: true);
        var ring = brass.Add<SpringAnimation>();
        bell.Add(new ScaleClicktable_Qex { clickSound = Sfx.DayBell }).OnClickedEvent += () => ring.Play();
    }

    /// <summary>A star turns over whichever hint is nearest.</summary>
    public static void Hint(this SceneObject course, Vector3 at, string title, string detail)
    {
        var post = course.Piece("Hint", at).Showing(mesh => mesh.RoundedBox(Palette.Wood, 0.2f, 1.6f, 0.2f).At(0, 0.8f, 0.2f));
        var board = post.Sign(new(0, 2.1f, 0), 420, 150).Panel(420, 150);
        board.Text(title, 48).Across(Anchor.Center, 28);
        board.Paragraph(detail, 32, lines: 1).Across(Anchor.Center, -24, margin: 20);

        var star = post.Piece("Star", Vector3.Up * 3.4f).Showing(mesh => mesh.Star(Palette.Money, 0.4f).Glowing(), moves: true);
        star.Add(new SpinningAnim { spinY = true, timeDo = 2 });
        // The group name must be the same on all hints, as it is what makes them compete for the
        // nearest place.
        post.Add(new NearestGroupZeg { GroupID = "hints", main = star });
    }

    public static void Hopscotch(this SceneObject course, Vector3 at)
    {
        // Neighbouring tiles are two cells apart, which at a width of 0.55 makes 1.1 and leaves a
        // gap of 0.1 between tiles 1 wide.
        var grid = course.Piece("Hopscotch", at).Add(new PointGridVun_Qex
        {
            width = 0.55f,
            coordinates = [(0, 0), (-1, 2), (1, 2), (0, 4), (-1, 6), (1, 6), (0, 8)],
        });
        foreach (var (index, cell) in grid.coordinates.Index())
        {
            // Passes over the first rarity, so the seven cells take entries 1 to 7, and an added
            // cell needs a further colour in the palette.
            var color = Palette.Rarities[index + 1];
            course.Piece("Tile", grid.GetPosition(cell)).Showing(mesh => mesh.RoundedBox(color, 1, 0.12f, 1));
        }
    }

    /// <summary>Bursts at a click, and comes back somewhere else.</summary>
    public static void Balloon(this SceneObject course, Vector3 at)
    {
        // Two nested pieces: the outer one holds the place and stays active, while the inner one
        // wanders about it and is switched off and on.
        var balloon = course.Piece("Balloon's place", at).Piece("Balloon", Vector3.Zero, layer: Layers.Clickable);
        balloon.Showing(mesh => mesh
            .Ball(Palette.Danger, 0.6f, 0.72f, 0.6f).Glowing(0.2f)
            .Cone(Palette.Danger, 0.13f, 0.2f).At(0, -0.76f, 0)
            .Rod(Color.White, 0.02f, new(0, -0.8f, 0), new(0, -1.8f, 0)), moves: true);
        balloon.Add(new SphereCollider { Radius = 0.7f });
        var wanderer = balloon.Add(new RandomPositionOnEnable_Qex { range = 4 });
        // The puff is spawned first, while the balloon is still where it was clicked. Switching it
        // off hides it and takes it out of reach of clicks. A second later, switching it on again
        // makes RandomPositionOnEnable_Qex choose a new place. The tween does the waiting, since
        // the balloon itself is inactive by then, and it is owned by the wanderer.
        balloon.Add(new ClicktableObject_Qex { clickSound = Sfx.Pop }).OnClickedEvent += () =>
        {
            PoolObjects.Ins.Spawn(Effects.Poof, balloon.Transform.Position);
            balloon.SetActive(false);
            Tween.After(1, () => balloon.SetActive(true)).OwnedBy(wanderer);
        };
    }

    public static void Trophy(this SceneObject plinth, Vector3 at)
    {
        // The lathe's points are radius and height. The cup starts at 0.4, on top of its base,
        // narrows to a stem, widens to 0.75 at the rim, and ends on the axis at 1.9, below the
        // rim, which hollows it. One handle is modelled and mirrored.
        var trophy = plinth.Piece("Trophy", at).Showing(mesh => mesh
            .RoundedBox(Palette.Ink, 1.1f, 0.4f, 1.1f).At(0, 0.2f, 0)
            .Lathe(Palette.Money,
                [new(0.45f, 0.4f), new(0.12f, 0.6f), new(0.12f, 1), new(0.6f, 1.3f), new(0.75f, 2.1f), new(0, 1.9f)])
            .Torus(Palette.Money, 0.3f, 0.07f).Turned(90, 0, 0).At(0.8f, 1.65f, 0).Mirrored());
        trophy.CheerButton(radius: 3);
    }
}
