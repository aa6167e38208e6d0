namespace ToteTown.Content.Worlds;

/// <summary>Waves sweep the wet sand from the side, so they are met alike going out and coming home. Decks are safe.</summary>
public static class Beach
{
    const float DeckHeight = Hazards.WaveHeight + 0.3f;
    const float DeckSize = 6, StairsLength = 4;

    static readonly Color Steps = Color.Hex(0xD8DEE6);

    /// <summary>The sea side of the VIP shelter, on which the waves break.</summary>
    public const float ShelterX = 13;

    static readonly Rect WetSand = Region.Across(7, 65);
    static readonly Vector3[] Decks = [new(5, DeckHeight, 17), new(5, DeckHeight, 36), new(5, DeckHeight, 55)];

    public static Region Region { get; } = new("Splash Beach", "Climb a deck when a wave comes", Biomes.Beach, Palette.Water, 70)
    {
        Field = new(-12, 14, 12, 44),
        Stops = [new(4, 0, 5), .. Decks, new(4, 0, 68)],
    };

    public static void Build(RoadWorks works)
    {
        const float Shoreline = -Region.HalfWidth, Shallows = 6;
        works.Land
            .Ground(Terrain.Sand, RoadWorks.Tucked(0, Region.Length) with { X = Shoreline })
            .Wash(Terrain.WetSand, WetSand).KeepClear(new(-3, 0, 12, Region.Length))
            .Path(Terrain.Shallows, new(Shoreline, 0, Shallows, Region.Length), height: 0.01f)
            .Shore(Terrain.Water, new(Shoreline, 0, 0), new(Shoreline, 0, Region.Length))
            .Island(Terrain.Sand, new(-52, 0.6f, 58), radius: 7)
            .Place(Props.Lighthouse, new(-52, 0.6f, 58), yaw: 110, scale: 1.5f)
            .Place(Props.Sailboat, new(-58, -0.6f, 25), yaw: 30).Place(Props.Sailboat, new(-85, -0.6f, 48), yaw: -20)
            // Far enough from the cliff for a bike to pass behind it, which a rider along the cliff's foot would try.
            .Place(Props.BeachHut, new(16.7f, 0, 3), yaw: 270).Place(Props.Sandcastle, new(-9, 0, 10), scale: 1.5f)
            .Place(Props.Palm, new(-12, 0, 8), yaw: 200).Place(Props.Palm, new(10.5f, 0, 27))
            .Place(Props.Palm, new(10.5f, 0, 46), yaw: 90);
        // Ankle deep out to the drop, where the sea stops the player: they wade through it with a splash at every stride.
        var shallows = works.Root.Piece("Shallows", new(Shoreline + Shallows / 2, 0, Region.Length / 2), layer: Layers.Zone);
        shallows.Add(new BoxCollider { Size = new(Shallows, 2 * Paddling.Depth, Region.Length), IsTrigger = true });
        shallows.Add(new Paddling { isLedRound = false });
        works.Root.Piece("Foam", new(Shoreline + Shallows, 0.02f, 1)).Showing(mesh => mesh
            .Disc(Color.White, 1).Smoothed(0.6f).Scaled(0.7f, 1, 1.3f).At(0, 0.03f, 0).Repeated((int)Region.Length / 2, 0, 0, 2));
        foreach (var deck in Decks) Shelter(works, deck);
        // It reaches the foot of the cliff, or it would leave a strip there that looks like a way round it but is too narrow to
        // take, and in which a camera behind the player is crowded against the cliff.
        VipShelter.Build(works, new(ShelterX, 11, Region.HalfWidth - ShelterX, 49));
        // The notice counts to the wave's rise far out at sea, and it rolls in for some seconds more. Right after one passes a deck,
        // the notice must still leave a walker time to run out to the far side of the field and be back up before it counts out.
        works.Root.Surf(WetSand, every: 12, wall: ShelterX);
        works.Cliffs(side: 1).Dress(0, Region.Length).Carpet(Props.Starfish, 8).Carpet(Props.Shell, 9);
    }

    static void Shelter(RoadWorks works, Vector3 top)
    {
        const float Half = DeckSize / 2;

        // As wide as the deck: narrower steps would leave a crook at each corner, where a player whom a wave throws beside the
        // deck slides along the steps' side into its end and is wedged there. Of stone, for a wave washes over all but the top
        // step: in wood they read from the road as a boardwalk and part of the deck, on which one would be safe.
        foreach (var way in (Vector3[])[Vector3.Back, Vector3.Forward])
            works.Land.Stairs(Steps, top.Flat + way * (Half + StairsLength), top + way * Half, DeckSize, toDeck: true);
        works.Land.Place(Props.Parasol, top + new Vector3(Half - 0.5f, 0, 0), yaw: 270, scale: 1.2f);

        // The buoys hang on its sides, just where a wave throws the player, so they fade with it.
        works.Land.Deck(Terrain.Planks, new(top.X - Half, top.Z - Half, DeckSize, DeckSize), top.Y).Showing(mesh => mesh
            .Group(buoy => buoy.Torus(Color.White, 0.55f, 0.18f).Torus(Palette.Danger, 0.55f, 0.2f, degrees: 45).Around(4))
            .Turned(0, 0, 90).At(Half + 0.1f, -1, 0).Smoothed(0.6f).Mirrored());

        // The posts also stand above the deck, where it hides nobody, so each fades by itself.
        foreach (var corner in (Vector3[])[new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1)])
        {
            works.Root.Piece("Post", top.Flat + corner * (Half - 0.1f))
                .ShowingUnlessInTheWay(mesh => mesh.RoundedBox(Color.White, 0.4f, top.Y + 1, 0.4f).At(0, (top.Y + 1) / 2, 0));
        }
    }
}
