/*
 * Lays out the village's ground and scenery from the spots in VillagePlan and from fixed radii and
 * bearings. Build makes one Landscape, the helpers add their ground, props and clear areas to it,
 * and Dress comes last to fill what they leave. The woods outside get a second Landscape. Several
 * helpers count on the green lying at the origin and the gate at X = 0, so moving either in the
 * plan means changing them too.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The land of the village: the green and its pond, the market, the gate, and the blossom woods all round.</summary>
static class Village
{
    const float LaneWidth = 6;
    const float Bridge = VillagePlan.BridgeHalfWidth;
    const float RingRadius = 17, GreenRadius = VillagePlan.GreenRadius, PondRadius = VillagePlan.PondRadius;

    static readonly Biome Woods = new(Terrain.Spring, Props.BlossomTree,
        (Props.BlossomTree, 4), (Props.Tree, 1.5f), (Props.GiantToadstool, 0.8f), (Props.Bush, 2.5f),
        (Props.Daisies, 5), (Props.Tulips, 3), (Props.Tuft, 6));

    public static void Build(SceneObject world)
    {
        var land = new Landscape(world.AddChild("Village"), seed: 14).Ground(Woods.Ground, VillagePlan.Area);
        foreach (var yard in VillagePlan.Yards)
        {
            // Worked out in the yard's own frame, so it stays behind the yard whichever way that
            // faces. The clear squares do not turn with it: 23 units wide round the yard, 7 round
            // this point.
            var behind = yard.ToWorld(Vector3.Back * 10);
            land.KeepClear(Around(yard.Position, 11.5f)).KeepClear(Around(behind, 3.5f));
        }
        Green(land, VillagePlan.Green.Position);
        HelpBoard(land.Root);
        Market(land);
        Gate(land, VillagePlan.Gate.Position);
        Edges(land, VillagePlan.Area);
        // The area that Surroundings keeps clear covers the whole village, so it goes on a
        // Landscape of its own, not on the one that is still to be dressed.
        Surroundings(new Landscape(world.AddChild("Woods"), seed: 15), VillagePlan.Area);
        land.Place(Props.Windmill, new(-27, 0, 32), 150, 1.7f).Place(Props.Well, new(25, 0, 33), 30, 1.2f)
            .Dress(Woods, VillagePlan.Area);
    }

    static void Green(Landscape land, Vector3 middle)
    {
        var lift = Vector3.Up * 0.02f;
        // Discs at one height would flicker through each other, so clover and water each lie 0.02
        // above the last. The planks are centred on X = 0, not on the middle, and reach half a
        // unit past the green at both ends.
        land.Circle(Terrain.Path, middle, RingRadius)
            .Circle(Terrain.Clover, middle + lift, GreenRadius)
            .Pond(middle + 2 * lift, PondRadius)
            .Ground(Terrain.Planks, new(-Bridge, middle.Z - GreenRadius - 0.5f, 2 * Bridge, 2 * GreenRadius + 1), 0.12f, thickness: 0.2f);
        // Negating a bearing mirrors it across the Z axis, so each pass dresses one half of the
        // green.
        foreach (int side in (int[])[-1, 1])
        {
            land.Row(Props.RopePost, middle + new Vector3(side * Bridge, 0, -PondRadius), middle + new Vector3(side * Bridge, 0, PondRadius), 6)
                .Place(Props.WaterLily, At(side * 50, 5.8f)).Place(Props.WaterLily, At(side * 135, 5.4f), 90)
                .Place(Props.BlossomTree, At(side * 65, 10.3f), side * 70, 1.25f)
                .Place(Props.Bench, At(side * 108, 10), side * 108 + 180);
            foreach (int angle in (int[])[28, 88, 150]) land.Place(Props.Reeds, At(side * angle, PondRadius + 0.2f), angle);
            // Bearings that divide by four (36, 48, 84) get tulips and the rest daisies, so
            // shifting a bearing can change its flower.
            foreach (int angle in (int[])[22, 36, 48, 84, 126, 142, 157])
                land.Place(angle % 4 == 0 ? Props.Tulips : Props.Daisies, At(side * angle, 10.8f), angle, 1.3f);
            foreach (int angle in (int[])[45, 99, 153]) land.Place(Props.Lamp, At(side * angle, RingRadius + 1));
        }
        Ducks(land.Root, At(90, 4.9f), turn: 1);
        Ducks(land.Root, At(-90, 4.9f), turn: -1);

        // Bearing 0 points along +Z, towards the gate, and 90 along +X. The point lies 0.08 above
        // the middle: over the discs, under the planks.
        Vector3 At(float degrees, float reach) => middle + 4 * lift + Quaternion.Euler(0, degrees, 0) * Vector3.Forward * reach;
    }

    static void HelpBoard(SceneObject village)
    {
        var board = VillagePlan.HelpBoard.AddTo(village, "Help board");
        (board.Transform.LocalScale, board.Layer) = (new(0.65f), Layers.Barrier);
        NoticeBoards.Help(board, HelpScreen.EggPages);
    }

    /// <summary>A duck and her ducklings, paddling in a circle.</summary>
    static void Ducks(SceneObject parent, Vector3 middle, float turn)
    {
        var family = parent.AddChild("Ducks", middle);
        family.Add(new SpinningAnim { spinY = true, reverseY = turn < 0, timeDo = 16 });
        for (int i = 0; i < 3; i++)
        {
            // With a turn of 1 the mother is at 0 and the ducklings at -38 and -76, each yawed 90
            // degrees on from its bearing, along the circle. A turn of -1 flips both, so they
            // still trail her.
            float angle = -turn * i * 38;
            var place = Quaternion.Euler(0, angle, 0) * Vector3.Forward * 1.6f;
            Props.Duck.AddTo(family, place, angle + turn * 90, scale: i == 0 ? 1 : 0.6f, isStatic: false);
        }
    }

    /// <summary>
    /// Within this class the name means this method, not the Market class that builds the stalls.
    /// The ring's radius serves as the Z where the lane starts.
    /// </summary>
    static void Market(Landscape land)
    {
        land.Path(Terrain.Path, Rect.Between(new(-LaneWidth / 2, RingRadius), new(LaneWidth / 2, VillagePlan.Gate.Z)));
        foreach (var stand in VillagePlan.Stands) land.Circle(Terrain.Path, stand.Position, 3.2f);
        land.KeepClear(Rect.Between(new(-13, RingRadius), new(19, VillagePlan.Gate.Z)));
    }

    static void Gate(Landscape land, Vector3 gate)
    {
        Props.GateBow.AddTo(land.KeepClear(Around(gate, 9.5f)).Root, gate, isStatic: false).Add<SeeThrough>();
        foreach (var (side, paint) in new[] { (-1, Paints.Pink), (1, Paints.Azure) })
        {
            var outward = Vector3.Right * side;
            land.Place(Props.GiantEgg(paint), gate + outward * 8)
                .Fence(gate + outward * 9.5f, gate + outward * VillagePlan.WayWidth / 2, Props.RailFence);
        }
    }

    static void Edges(Landscape land, Rect area)
    {
        const float Gap = VillagePlan.WayWidth / 2;
        var (west, east, south, north) = (area.Min.X, area.Max.X, area.Min.Y, area.Max.Y);
        // The rect's Y holds Z. The stretches run clockwise seen from above, with the village on
        // their right hand, just as HabitatWorks.Valley runs its own. The opening in the north is
        // as wide as the one that Gate fences.
        land.Cliffs(Woods, new(east, 0, north), new(east, 0, south))
            .Cliffs(Woods, new(east, 0, south), new(west, 0, south))
            .Cliffs(Woods, new(west, 0, south), new(west, 0, north))
            .Cliffs(Woods, new(west, 0, north), new(-Gap, 0, north), fillsCorners: false)
            .Cliffs(Woods, new(Gap, 0, north), new(east, 0, north), fillsCorners: false);
    }

    /// <summary>What a flier sees over the cliffs: woods as far as the fog.</summary>
    static void Surroundings(Landscape land, Rect area)
    {
        const float Reach = 260, Treeline = 20, WoodsDepth = 45;
        var (min, max) = (area.Min, area.Max);
        // The southern strip takes both corners and the side strips stop at its edge, so none
        // overlap. The north gets none, since the habitats begin there.
        land.Backdrop(Woods.Ground, Rect.Between(min - new Vector2(Reach), new(max.X + Reach, min.Y)))
            .Backdrop(Woods.Ground, Rect.Between(new(min.X - Reach, min.Y), new(min.X, max.Y)))
            .Backdrop(Woods.Ground, Rect.Between(new(max.X, min.Y), new(max.X + Reach, max.Y)))
            .KeepClear(Rect.Between(min - new Vector2(Treeline), max + new Vector2(Treeline)));

        // Reaches 65 out, of which the inner 20 are already kept clear: that leaves a band 45 deep
        // on the west, south and east, and nothing to the north.
        var woods = Rect.Between(min - new Vector2(Treeline + WoodsDepth), max + new Vector2(Treeline + WoodsDepth, 0));
        land.Scatter(Props.BlossomGrove, 40, woods);
    }

    static Rect Around(Vector3 middle, float reach) => new(middle.XZ - new Vector2(reach), new Vector2(2 * reach));
}
