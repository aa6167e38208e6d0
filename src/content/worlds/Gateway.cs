namespace ToteTown.Content.Worlds;

/// <summary>The arch that names a land, with its back to home, and the notice that tells how to get through.</summary>
static class Gateway
{
    const float HalfSpan = 7.5f;
    const float BoardLevel = 6.4f;

    /// <summary>As far as the board itself is seen down the road, so that it never stands there blank.</summary>
    const float NoticeReach = 110;

    /// <param name="needs">What to bring, a line each under the advice.</param>
    public static void Build(
        SceneObject root, float z, string name, string advice, Color color, params (Sprite? Icon, string Text)[] needs)
    {
        var arch = root.Piece("Gateway", new(0, 0, z), yaw: 180, Layers.Barrier);
        foreach (int side in (int[])[-1, 1])
        {
            arch.Piece("Pillar", new(side * HalfSpan, 0, 0), layer: Layers.Barrier)
                .ShowingUnlessInTheWay(pillar => Pillar(pillar, color))
                .Add(new CylinderCollider { Radius = 0.8f, Height = 8.6f, Center = new(0, 4.3f, 0) });
        }

        var board = arch.AddChild("Board", Vector3.Up * BoardLevel)
            .ShowingOverhead(mesh => Board(mesh, Palette.Panel, color, 2 * HalfSpan - 1, 2.2f));
        Face(board, yaw: 0).Text(name.ToUpperInvariant(), 145).Sized(1300, 180);
        var back = Face(board, yaw: 180).Row(spacing: 40);
        back.Icon(Icons.Home, 160);
        back.Text($"HOME {arch.Transform.Position.Z:0} m", 130).Snug();
        Notice(arch.Piece("Notice", new(HalfSpan, 0, 1), layer: Layers.Barrier), advice, color, needs);
    }

    /// <summary>
    /// Its stripes are bands of the shaft itself rather than sleeves round it, and its shaft rises from the top of its foot rather
    /// than from within it, because a ghost shows every surface, and would be twice as thick wherever one lay over another.
    /// </summary>
    static void Pillar(MeshBuilder pillar, Color color)
    {
        const float Foot = 0.95f, Top = 7.4f, Stripe = 0.7f;
        static Vector2 Shaft(float height) => new(float.Lerp(0.6f, 0.55f, (height - 0.4f) / 7), height);

        pillar.RoundedBox(color.Darker(0.2f), 1.8f, 1, 1.8f).At(0, 0.45f, 0);
        float from = Foot;
        for (int band = 0; band < 3; band++)
        {
            float low = 1.55f + band * 1.4f, high = low + Stripe;
            pillar.Lathe(Palette.Panel, [Shaft(from), Shaft(low)], sides: 10)
                .Lathe(color, [Shaft(low), new(0.66f, low), new(0.65f, high), Shaft(high)], sides: 10);
            from = high;
        }
        pillar.Lathe(Palette.Panel, [Shaft(from), Shaft(Top), new(0, Top)], sides: 10)
            .Ball(Palette.Money, 0.75f).At(0, 7.9f, 0).Smoothed(0.6f).Glowing(0.4f);
    }

    static WorldCanvas Face(SceneObject board, float yaw) =>
        board.Piece("Face", Vector3.Zero, yaw).Lettering(new(0, 0, 0.45f), 1300, 180, reach: 110);

    /// <summary>At eye level, because the arch passes out of view just as one comes near enough to read it.</summary>
    static void Notice(SceneObject notice, string advice, Color color, (Sprite? Icon, string Text)[] needs)
    {
        float height = 2.3f + 0.8f * needs.Length, middle = 1.2f + height / 2;
        notice.ShowingUnlessInTheWay(mesh => mesh.Group(board => Board(board, color, Palette.Panel, 6.4f, height)).At(0, middle, 0));

        var back = notice.Piece("Back", Vector3.Zero, yaw: 180).Lettering(new(0, middle, 0.45f), 580, 180, reach: NoticeReach);
        back.Icon(Icons.Carry, 160).At(-180, 0);
        back.Icon(Icons.Home, 160).At(180, 0);

        var lines = notice.Lettering(new(0, middle, 0.45f), 580, 100 * height, reach: NoticeReach).Column(spacing: 4);
        lines.Paragraph(advice, 60).Sized(540, 160);
        foreach (var (icon, text) in needs)
        {
            var line = lines.Box("Need", 570, 76).Row();
            line.Icon(icon, 76);
            line.Text(text, 60).Tinted(Palette.Money).Snug(maxWidth: 480);
        }
    }

    static void Board(MeshBuilder mesh, Color frame, Color face, float width, float height) => mesh
        .RoundedBox(frame, width, height, 0.6f, 0.25f)
        .RoundedBox(face, width - 0.5f, height - 0.45f, 0.8f, 0.2f).Glowing(0.5f);
}
