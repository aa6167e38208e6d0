/*
 * Checks what the interface painter draws by reading its vertices instead of a picture. Labels and
 * images hang from the root of Stage's canvas and go through PaintScreen; signs and boards stand
 * in the world and go through PaintWorld. AlongX looks from the origin along +X, so a sign's X is
 * its distance. Four vertices in a row make one quad, and the W of their colour is its opacity.
 * Signs fade over time, so tests of what hides what run the engine before they paint.
 */
namespace ToteTown.Tests.UI;

public sealed class DrawingTests : Stage
{
    readonly CanvasPainter painter = new();

    [Theory]
    [InlineData("<color=#00FF00>Lv1</color> $5", 6)]
    [InlineData("<BOUNCE><RAINB>5/S</RAINB></BOUNCE>", 3)]
    [InlineData("</color>a < b <i>", 9)]
    [InlineData("<color=#nope>日<", 15)]
    public void Known_tags_vanish_on_screen_and_in_the_log_and_everything_else_is_text(string text, int characters)
    {
        // A stray closing tag goes, so the third case keeps the 9 characters of "a < b <i>". A
        // colour that cannot be read leaves its tag as text: 13 characters and 2 more.
        Assert.Equal(characters, Label(text).CharacterCount);
        Log.Info(text);
        Assert.Equal(characters, engine.Messages[^1].Length);
    }

    [Fact]
    public void Typed_text_shows_its_first_letters_in_their_colours_and_final_places()
    {
        var label = Label("a<COLOR=#FF0000>b<color=#0000FF>c</color>d</COLOR>ef");
        // Painted whole first for comparison: five letters are 5 * 4 = 20 vertices and must equal
        // the first 20 of the full text, so no letter moves while the rest is typed.
        var whole = Vertices();
        label.VisibleCharacters = 5;

        Assert.Equal(whole[..20], Vertices());
        Assert.Equal(new[] { Color.White, Color.Red, Color.Blue, Color.Red, Color.White }.Select(color => color.Vector),
            Vertices().Chunk(4).Select(quad => quad[0].Color));
    }

    [Theory]
    [InlineData(false, 5, 8), InlineData(true, 18, 30)]
    public void Long_text_shrinks_into_its_box_and_less_so_when_it_may_wrap(bool wraps, float least, float most)
    {
        // 59 characters on one line leave each 3.4 of the box's 200 pixels, hence a size from 5 to
        // 8 where 30 is asked for.
        var label = Label("Carry the workers home before the tide comes in again today");
        (label.FontSize, label.Wraps) = (30, wraps);

        Assert.InRange(label.ShownFontSize, least, most);
        var box = new Edges(-2, -2).Shrink(label.RectTransform.ScreenRect);
        Assert.All(Vertices(), vertex => Assert.True(box.Contains(vertex.Position.XY)));
    }

    [Theory]
    [InlineData("I", true), InlineData("O", false)]
    public void The_atlas_is_inside_a_glyph_where_its_ink_is(string letter, bool isInkedInTheMiddle)
    {
        Label(letter);
        // Corners 0 and 2 lie opposite each other, so the mean of their coordinates is the middle
        // of the glyph: ink for I, the hole for O.
        var quad = Vertices();
        byte[] atlas = Typeface.Default.RenderAtlas();
        bool IsInked(Vector2 uv) =>
            atlas[(int)(uv.Y * Typeface.AtlasSize) * Typeface.AtlasSize + (int)(uv.X * Typeface.AtlasSize)] > 127;

        Assert.Equal(isInkedInTheMiddle, IsInked((quad[0].Uv + quad[2].Uv) / 2));
        Assert.DoesNotContain(quad, corner => IsInked(corner.Uv));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f), InlineData(FillMethod.Vertical, 0.5f), InlineData(FillMethod.Radial, 0.375f)]
    [InlineData(FillMethod.Radial, 1), InlineData(FillMethod.Radial, 0)]
    public void A_filled_image_covers_its_share(FillMethod method, float amount)
    {
        var image = Tile(root, 100, 100).SceneObject.Require<Image>();
        (image.Sprite, image.FillMethod, image.FillAmount) = (new(Texture.White, new(30), border: 10), method, amount);

        // Half the cross product of the diagonals is the area of a flat quad, slanted or not, as
        // radial filling needs: 0.375 of a turn covers one quarter of the tile and half of the
        // next, 2,500 + 1,250 = 3,750.
        float area = Vertices().Chunk(4)
            .Sum(quad => Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length() / 2);

        Assert.Equal(amount * 10_000, area, 1f);
    }

    [Fact]
    public void A_long_list_draws_only_the_rows_in_view_and_scrolls_without_allocating()
    {
        var list = List(500);
        var counter = Label("");
        void Frames()
        {
            for (int frame = 100; frame < 200; frame++)
            {
                // Set again in each frame, or the speed would die away and later frames would no
                // longer test scrolling.
                list.Velocity = new(0, 900);
                counter.SetText($"{frame}s");
                engine.Step();
                painter.PaintScreen();
            }
        }

        // The first round lets buffers grow and code be compiled, so the second counts only what
        // frames would go on allocating.
        Frames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var masked = painter.PaintScreen().Batches.ToArray().Single(batch => batch.Clip == list.RectTransform.ScreenRect);
        // The window shows three whole rows of four tiles, 12 quads, or 16 when a scroll cuts the
        // top and bottom rows.
        Assert.InRange(masked.QuadCount, 12, 20);
        Assert.Equal("199s", counter.Text);
    }

    [Fact]
    public void Signs_face_the_eye_farthest_first_and_vanish_behind_it_or_out_of_range()
    {
        Sign(new(5, 0, 0));
        Sign(new(10, 3, 0));
        Sign(new(-5, 0, 0));
        Sign(new(30, -9, 0));
        Sign(new(2, 0, 0)).MinDistance = 3;

        // Two signs are left, 8 vertices. The one at 30 is inside the view, which reaches 17 down
        // at that distance, so only its distance hides it. Vertex 0 is a lower left corner and 6
        // an upper right one, as left is +Z here.
        var vertices = painter.PaintWorld(AlongX).Vertices;

        Assert.Equal(8, vertices.Length);
        Near.Equal(new Vector3(10, 2.5f, 1), vertices[0].Position);
        Near.Equal(new Vector3(5, 0.5f, -1), vertices[6].Position);
    }

    /// <summary>From behind, its words would read backwards; seen edge on, they fade.</summary>
    [Theory]
    [InlineData(0, 1), InlineData(80, 1), InlineData(88, 0.35f), InlineData(100, 0), InlineData(180, 0)]
    public void A_fixed_sign_is_seen_from_its_front_only(float turn, float alpha)
    {
        var board = Board(new(5, 0, 0));
        board.Transform.EulerAngles = new(0, 90 + turn, 0);

        var quads = painter.PaintWorld(AlongX).Vertices.ToArray().Chunk(4).ToArray();

        // A sign that has vanished may leave no quads, which counts as 0. At 88 degrees the cosine
        // is 0.035 and the alpha ten times that; at 80 degrees it is 0.17, enough for full
        // strength.
        Assert.Equal(alpha, quads.Length == 0 ? 0 : quads[0][0].Color.W, tolerance: 0.02f);
    }

    /// <summary>As one that faces the camera does, where it would fill the view.</summary>
    [Theory]
    [InlineData(0, 1), InlineData(4.8f, 0.4f), InlineData(6, 0)]
    public void A_fixed_sign_fades_away_within_its_least_distance(float least, float alpha)
    {
        Board(new(5, 0, 0)).MinDistance = least;

        var quads = painter.PaintWorld(AlongX).Vertices.ToArray().Chunk(4).ToArray();

        Assert.Equal(alpha, quads.Length == 0 ? 0 : quads[0][0].Color.W, tolerance: 0.02f);
    }

    [Fact]
    public void A_legible_sign_keeps_its_size_on_screen_beyond_the_distance_at_which_it_would_shrink_below_its_least()
    {
        Assert.Equal([1, 1, 2, 4], ((float[])[5, 10, 20, 40]).Select(HeightAt));

        float HeightAt(float distance)
        {
            // The least is set to the size a unit has on screen at a distance of 10, so the sign
            // is 1 high up to there and has to grow to 20 / 10 = 2 and 40 / 10 = 4 to keep it.
            var sign = Sign(new(distance, 0, 0));
            (sign.LeastUnitOnScreen, sign.MaxDistance) = (sign.UnitSize * AlongX.Zoom / 2 / 10, 100);
            engine.Run(1);
            var corners = painter.PaintWorld(AlongX).Vertices.ToArray();
            sign.SceneObject.SetActive(false);
            return MathF.Round(corners.Max(corner => corner.Position.Y) - corners.Min(corner => corner.Position.Y), 3);
        }
    }

    [Fact]
    public void A_sign_fades_behind_a_nearer_one_or_a_cover_and_returns_when_the_way_is_clear()
    {
        var near = Sign(new(5, 0, 0));
        Sign(new(10, 0.5f, 0));
        Assert.Equal([(5, 1)], SignsAfter(1));

        // This clears the line of sight to the far sign, which is painted first and so comes first
        // in the list, and after 0.05 s is still fading in.
        near.Transform.Position = new(5, -1.5f, 0);
        Assert.InRange(SignsAfter(0.05f)[0].Alpha, 0.1f, 0.9f);
        Assert.Equal([(10, 1), (5, 1)], SignsAfter(1));

        // The far sign shows from 0 to 62 pixels above the middle, where this bar covers 0 to 60;
        // the near one is well below it.
        root.AddChild("Bar").Pin(Anchor.Center, new(0, 30), new(400, 60)).Add<SignCover>();
        Assert.Equal([(5, 1)], SignsAfter(1));

        (float Distance, float Alpha)[] SignsAfter(float seconds)
        {
            engine.Run(seconds);
            return [.. painter.PaintWorld(AlongX).Vertices.ToArray().Chunk(4)
                .Select(quad => (MathF.Round(quad[0].Position.X), quad[0].Color.W))];
        }
    }

    /// <summary>A label that the edge of the picture cuts off fades, as one under the HUD does.</summary>
    [Theory]
    [InlineData(-0.2f, true), InlineData(0.5f, false)]
    public void A_label_shows_only_while_it_is_wholly_in_the_picture(float beyondEdge, bool shows)
    {
        // Half the width of the view at a distance of 5, as half of 60 degrees is PI / 6. The sign
        // is 2 wide, so its outer end lies beyondEdge outside that, or inside if negative.
        float edge = 5 * MathF.Tan(MathF.PI / 6) * Display.Aspect;
        Sign(new(5, 0, -(edge + beyondEdge - 1)));
        engine.Run(1);

        Assert.Equal(shows, painter.PaintWorld(AlongX).Vertices.ToArray().Chunk(4).Any(quad => quad[0].Color.W > 0.5f));
    }

    /// <summary>Two labels that overlap or nearly touch read as one line, so the farther goes until there is a gap between them.</summary>
    [Theory]
    [InlineData(1.8f, 1), InlineData(2.1f, 1), InlineData(2.6f, 1), InlineData(3.0f, 2)]
    public void Signs_side_by_side_both_show_only_with_a_gap_between(float apart, int shown)
    {
        // Both signs are 2 wide. Seen at a distance of 10, the second begins at (apart - 1) / 1.05
        // and the first ends at 1: 2.6 leaves a gap of 0.52, too little, and 3.0 one of 0.90.
        Sign(new(10, 0, 0));
        Sign(new(10.5f, 0, apart));
        engine.Run(1);

        Assert.Equal(shown, painter.PaintWorld(AlongX).Vertices.ToArray().Chunk(4).Count(quad => quad[0].Color.W > 0.5f));
    }

    /// <summary>
    /// A board fixed in the world takes its room from the labels beyond it, keeps its words from those before it, and gives way
    /// to the HUD alone; one that lies flat keeps out of it all. The farther sign is seen just behind the nearer.
    /// </summary>
    [Theory]
    [InlineData("board", "label", new[] { 5 }, new int[0])]
    [InlineData("label", "board", new[] { 10 }, new int[0])]
    [InlineData("floor", "label", new[] { 5, 10 }, new[] { 5 })]
    [InlineData("board", "board", new[] { 5, 10 }, new int[0])]
    public void A_fixed_sign_shares_the_screen_with_labels_and_the_hud(string near, string far, int[] shown, int[] shownUnderHud)
    {
        // A height of -1 at 5 and of -2 at 10 lie on one line of sight, so the far sign, which
        // looks half as large, is wholly behind the near one.
        Make(near, new(5, -1, 0));
        Make(far, new(10, -2, 0));
        Assert.Equal(shown, Shown());

        root.AddChild("Bar").Pin(Anchor.Center, Vector2.Zero, new(1000, 600)).Add<SignCover>();
        Assert.Equal(shownUnderHud, Shown());

        void Make(string kind, Vector3 at)
        {
            if (kind == "label")
            {
                Sign(at);
                return;
            }
            var board = Board(at);
            if (kind == "floor") board.Transform.EulerAngles = new(90, 0, 0);
        }

        int[] Shown()
        {
            engine.Run(1);
            // A flat board stretches in depth and its letters are quads of their own, so each
            // quad's mean X is rounded to a multiple of 5, which brings the parts of one sign
            // together.
            return [.. painter.PaintWorld(AlongX).Vertices.ToArray().Chunk(4).Where(quad => quad[0].Color.W > 0.5f)
                .Select(quad => 5 * (int)MathF.Round(quad.Average(corner => corner.Position.X) / 5)).Distinct().Order()];
        }
    }

    /// <summary>A label before a board may hide part of its plate, away from the words.</summary>
    [Fact]
    public void A_label_before_the_plate_of_a_board_shows_with_it()
    {
        // The words lie between -1 and -0.2 in Z. The label, projected onto the board, covers 0 to
        // 4, so it hides only the other half of the plate.
        Board(new(10, -2, 0));
        Sign(new(5, -1, 1));
        engine.Run(1);

        var shown = painter.PaintWorld(AlongX).Vertices.ToArray().Chunk(4).Where(quad => quad[0].Color.W > 0.5f)
            .Select(quad => (int)MathF.Round(quad.Average(corner => corner.Position.X)));
        Assert.Equal([5, 10], shown.Distinct().Order());
    }

    /// <summary>
    /// What the HUD must not spoil is a board's words, here on its right. It may hold the left half of the board, and all of one
    /// that shows a picture alone, but not an end of the words, nor the corner of a label.
    /// </summary>
    [Theory]
    [InlineData("board", -63, 125, true), InlineData("picture", -63, 125, true), InlineData("label", -63, 125, false)]
    [InlineData("board", 75, 60, false), InlineData("picture", 0, 400, true)]
    public void The_hud_hides_a_board_only_once_it_is_over_its_words(string kind, float coverX, float coverSide, bool shows)
    {
        if (kind == "label") Sign(new(5, -1, 0));
        else Board(new(5, -1, 0), hasWords: kind == "board");

        // The board spans 250 pixels across the middle of the screen, 125 below it, and its words the right 100 of those.
        root.AddChild("Button").Pin(Anchor.Center, new(coverX, -125), new(coverSide)).Add<SignCover>();
        engine.Run(1);

        Assert.Equal(shows, painter.PaintWorld(AlongX).Vertices.ToArray().Chunk(4).Any(quad => quad[0].Color.W > 0.5f));
    }

    static View AlongX => View.Perspective(Vector3.Zero, Quaternion.LookRotation(Vector3.Right), 60, Display.Aspect, 0.1f, 100);

    /// <summary>
    /// 100 pixels make one unit, so a sign is 2 wide and 1 high, and its image is one quad, on
    /// which the counts in the tests rest.
    /// </summary>
    static WorldCanvas Sign(Vector3 at)
    {
        var sign = WorldCanvas.Create("Sign", null, at, new(200, 100));
        sign.SceneObject.Add<Image>();
        return sign;
    }

    /// <summary>A sign fixed upright and read by looking along +X, with its words on the right of its plate.</summary>
    static WorldCanvas Board(Vector3 at, bool hasWords = true)
    {
        var board = Sign(at);
        (board.FacesCamera, board.Transform.EulerAngles) = (false, new(0, 90, 0));
        if (hasWords) board.RectTransform.AddChild("Words").Pin(Anchor.Center, new(60, 0), new(80, 30)).Add(new Label { Text = "GO" });
        return board;
    }

    Label Label(string text) =>
        root.AddChild("Label").Pin(Anchor.Center, Vector2.Zero, new(200, 100)).Add(new Label { Text = text });

    DrawVertex[] Vertices() => painter.PaintScreen().Vertices.ToArray();
}
