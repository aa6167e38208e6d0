namespace ToteTown.Content.Worlds;

/// <summary>Three mesas, joined by glass that holds only the quick. A tornado paces the middle one.</summary>
public static class Canyon
{
    const float Depth = 13;
    const float PaneLength = 3.75f, BridgeWidth = 6;

    /// <summary>Too short for anyone below a speed of about 14 to run across a pane.</summary>
    const float PaneSeconds = 0.25f;

    /// <summary>Dark below the lip, or a chasm would not be told from the ground beyond it.</summary>
    static readonly Terrain Rock = Terrain.Canyon with { Side = Color.Hex(0x6E3346) };

    public static Region Region { get; } =
        new("Glass Canyon", "Run on the glass, jump the gaps", Biomes.Canyon, Color.Hex(0xE08A2E), 100)
        {
            SpeedLevel = 42,
            Field = new(-17.5f, 84, 35, 14),
            Stops = [new(0, 0, 7), new(0, 0, 31), new(0, 0, 55.5f), new(0, 0, 84), new(0, 0, 97)],
        };

    public static void Build(RoadWorks works)
    {
        Mesa(works, 0, 10);
        Chasm(works, 10, bridges: ["=====", "=====", "====="]);
        Mesa(works, 28.75f, 58);
        Chasm(works, 58, bridges: ["=  ===", "==  ==", "===  ="]);
        Mesa(works, 80.5f, Region.Length);

        works.Root.Tornado(new(-14, 0, 43), new(14, 0, 43), seconds: 4.5f, reach: 9, pull: 6.5f);
        works.Land.Path(Terrain.Dunes, Region.Across(39, 47)).KeepClear(new(-15, 0, 30, 84))
            .Place(Props.CampTent, new(16.5f, 0, 4), yaw: 230).Place(Props.Campfire, new(13, 0, 3))
            .Place(Props.RockSpire, new(-24, 4, 40), scale: 2.6f).Place(Props.RockSpire, new(25, 4, 70), yaw: 70, scale: 3);
        works.Valley(height: 6).Dress(0, 10, density: 1.5f).Dress(29, 58).Dress(81, Region.Length).Carpet(Props.DryTuft, 12);
    }

    static void Mesa(RoadWorks works, float from, float to) => works.Land.Mesa(Rock, RoadWorks.Tucked(from, to), Depth);

    /// <param name="bridges">From left to right, a character to a pane; a space is one that is missing.</param>
    static void Chasm(RoadWorks works, float start, string[] bridges)
    {
        float length = bridges[0].Length * PaneLength;
        var gap = Region.Across(start, start + length);
        works.Land.Ground(Terrain.Water, gap, height: -Depth);
        foreach (float x in (float[])[gap.X - 4, gap.Max.X]) works.Land.Mesa(Rock, gap with { X = x, Width = 4 }, Depth);
        works.Root.Pit(gap, height: -7, "SPLASH! Down into the canyon!");
        works.Root.Splashdown(gap, surface: -Depth);

        foreach (var (number, panes) in bridges.Index())
        {
            var bridge = works.Root.Piece("Bridge", new((number - 1) * 12, 0, start)).Showing(mesh => mesh
                .Box(Palette.Wood, 0.25f, 0.25f, length).At(BridgeWidth / 2 + 0.1f, -0.2f, length / 2).Mirrored().SeenFromAfar()
                .Group(post => post
                    .RoundedBox(Palette.Wood, 0.5f, 1.6f, 0.5f).RoundedBox(Palette.Money, 0.6f, 0.3f, 0.6f).At(0, 0.85f, 0))
                .At(BridgeWidth / 2 + 0.3f, 0.7f, -0.4f).Repeated(2, 0, 0, length + 0.8f).Mirrored());
            foreach (var (place, _) in panes.Index().Where(pane => pane.Item != ' '))
                bridge.GlassTile(new(0, 0, (place + 0.5f) * PaneLength), new(BridgeWidth, PaneLength), PaneSeconds);
        }
    }
}
