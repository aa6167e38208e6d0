/*
 * Builds the masonry of a worker house from the measures of HousePlan and the shapes of
 * HouseParts, tinted from one colour. House.Build hangs the court, cottage, gate beam and roof on
 * the house's root, but the terrace under the branch for the player's own use; it then sets seats
 * on the terrace, and the name board and banners on the beam. Roof and terrace take up the same
 * space above the cottage, so a switch shows one or the other. What is solid and what is drawn are
 * given separately, so a shape that moves or grows usually needs both changed.
 */
using static ToteTown.Content.Worlds.HouseParts;
using static ToteTown.Content.Worlds.HousePlan;

namespace ToteTown.Content.Worlds;

/// <summary>The masonry of a house in its own colour.</summary>
sealed class HouseShell(Color paint)
{
    const float Width = 2 * HalfWidth;
    /// <summary>
    /// Only the drawn steps are counted here; the solid under them is one smooth ramp, whatever the
    /// number.
    /// </summary>
    const int Steps = 10;
    /// <summary>
    /// These measure the solid alone. The drawn coping ends at 0.93 and the heads of the posts at
    /// 1.58.
    /// </summary>
    const float ParapetHeight = 1, ParapetThickness = 0.5f;

    static readonly Material Floorboards = new()
    {
        Color = Color.Hex(0xEDBE82),
        Pattern = Pattern.Stripes,
        PatternColor = Color.Hex(0xE0AB6C),
        PatternSize = 0.8f,
    };

    /// <summary>
    /// Three tenths of the way from the panel colour to the house's own, so the walls stay pale but
    /// still match it.
    /// </summary>
    readonly Color plaster = Color.Lerp(Palette.Panel, paint, 0.3f);

    public void AddCourt(SceneObject house)
    {
        // The slab reaches from the facade at -5 to the front at 11.5, so it is 16.5 deep about
        // 3.25 and meets the cottage without overlapping it.
        house.Piece("Court", new(0, 0, CourtMiddle)).Filling(new(Width, Floor, CourtDepth))
            .Showing(mesh => mesh.Box(Color.White, Width, Floor, CourtDepth).At(0, Floor / 2, 0), Floorboards);
        house.Piece("Rug", new(0, Floor, Start.Z)).Showing(Rug(paint, radius: 3.7f));

        // The front on either side of the gate, 11.5 - 4.6 = 6.9 long. Each parapet is centred
        // half of that beyond the gate's edge, at 8.05, and so ends at the corner.
        float wing = HalfWidth - HalfGate;
        foreach (int side in (int[])[-1, 1])
        {
            // It keeps the camera in, as the cottage does: crowded in a back corner, the view would turn out through it.
            house.Piece("Wall", new(side * HalfWidth, 0, CourtMiddle), yaw: 90)
                .Filling(new(CourtDepth, WallHeight, 0.5f)).ShowingUnlessInTheWay(Wall(paint, plaster, CourtDepth, WallHeight));
            AddParapet(house, new(side * (HalfGate + wing / 2), 0, Front), wing);
            // The radius is written twice, for the tower and for its shoulder, and the two must
            // agree. At 4.9 from the middle with a solid 0.55 in radius, each tower reaches about
            // 0.25 into the half gate of 4.6.
            AddTurret(house, side * (HalfGate + 0.3f), radius: 0.48f, GateHeight)
                .Shouldering(TurretSolid(0.48f), ParapetHeight, side);
            AddTurret(house, side * HalfWidth, radius: 0.8f, WallHeight + 1);
        }
    }

    /// <summary>The beam between the gateposts, which carries the name. Its origin is the middle of its top.</summary>
    public SceneObject AddLintel(SceneObject house)
    {
        // The beam hangs 0.4 down from here, from 4.1 to 3.7, so its top stays just under the 4.2
        // of the gate towers' shafts.
        var mount = house.AddChild("Gate", new(0, GateHeight - 0.1f, Front));
        var lintel = mount.AddChild("Lintel").Showing(mesh => mesh
            .RoundedBox(paint, 2 * HalfGate, 0.4f, 0.45f).At(0, -0.2f, 0)
            .Prism(paint, 0.3f, [new(0, 0), new(0, -0.9f), new(-0.9f, 0)])
            .At(HalfGate - 0.1f, -0.35f, 0).Mirrored(), moves: true);
        // The board and banners are hung on the lintel later, so they are part of what is handed
        // over here.
        mount.Add(new CameraShy { overhead = lintel });
        return lintel;
    }

    /// <summary>A far camera behind a player in the yard stands in it, so it gives way to the view.</summary>
    public void AddCottage(SceneObject house)
    {
        // This solid is one storey high, and its top is also the floor of the terrace, whose deck
        // has no solid of its own.
        var cottage = house.Piece("Cottage", new(0, 0, CottageMiddle)).Filling(new(Width, Storey, CottageDepth));
        // These places repeat those of the drawn windows below: 4.2 and 4 further on, mirrored.
        // Move a window in one list only, and its flower box is solid where none is seen.
        foreach (float x in (float[])[-8.2f, -4.2f, 4.2f, 8.2f]) FillWindowBox(cottage, new(x, 1.9f, CottageDepth / 2));
        foreach (int side in (int[])[-1, 1]) FillWindowBox(cottage, new(side * HalfWidth, 1.9f, 0.8f), sideways: true, side);
        cottage.ShowingUnlessInTheWay(mesh => mesh
            .Box(plaster, Width, Storey - 0.2f, CottageDepth).At(0, Storey / 2 - 0.1f, 0).Glowing(PlasterGlow)
            .Box(paint.Darker(0.1f), Width + 0.2f, 0.5f, CottageDepth + 0.2f).At(0, 0.25f, 0)
            .RoundedBox(Color.White, Width + 0.4f, 0.3f, CottageDepth + 0.3f).At(0, Storey - 0.16f, 0)
            .Group(Window(paint)).At(4.2f, 1.9f, CottageDepth / 2).Repeated(2, 4, 0, 0).Mirrored()
            .Group(Window(paint)).Turned(0, 90, 0).At(HalfWidth, 1.9f, 0.8f).Mirrored()
            .RoundedBox(Color.White, 2.2f, 2.75f, 0.3f).At(0, 1.3f, CottageDepth / 2)
            .RoundedBox(paint.Darker(0.15f), 1.7f, 2.45f, 0.4f).At(0, 1.2f, CottageDepth / 2)
            .Ball(Palette.Money, 0.12f).At(0.55f, 1.2f, CottageDepth / 2 + 0.24f)
            .Group(Turret(paint, plaster, 1.15f, 7.4f)).At(HalfWidth - 0.2f, 0, -CottageDepth / 2 + 0.4f).Mirrored());
    }

    /// <summary>What covers the cottage until its upper floor is bought. It gives way to the view, as the cottage does.</summary>
    public SceneObject AddRoof(SceneObject house) => house.Piece("Roof", new(0, Storey, CottageMiddle))
        .Filling(new(Width, 2, CottageDepth)).ShowingUnlessInTheWay(mesh => mesh
            .Group(Gable(paint, plaster, 5.6f, 2.6f, Width - 0.6f)).Turned(0, 90, 0)
            .Group(Gable(paint.Darker(0.08f), plaster, 8, 4.2f, CottageDepth))
            .Group(Gable(paint.Darker(0.08f), plaster, 4, 2.2f, 3)).At(7.6f, 0, 2).Mirrored()
            .Box(Paints.Ginger, 1, 2.6f, 1).At(5, 3.2f, -1).Box(Color.White, 1.25f, 0.3f, 1.25f).At(5, 4.5f, -1));

    /// <summary>The upper floor and its stairs. Its origin is over the middle of the plot.</summary>
    public SceneObject AddTerrace(SceneObject house)
    {
        // Everything below hangs on this one object, stairs included, so switching it brings or
        // takes away the whole floor with its way up.
        var terrace = house.AddChild("Upper floor", Vector3.Up * Storey);
        terrace.Piece("Deck", new(0, 0, CottageMiddle)).Showing(mesh => mesh
            .Quad(Palette.Path, Width, CottageDepth).At(0, 0.01f, 0)
            .Quad(Palette.Path.Darker(0.08f), Width, 0.7f).At(0, 0.02f, -2.8f).Repeated(5, 0, 0, 1.4f));
        var backWall = terrace.Piece("Back wall", new(0, 0, Back + 0.2f)).Filling(new(Width, 4.4f, 0.4f));
        // Steps from -8 to 8 by fours, in time with the five windows that the wall draws.
        for (int i = 0; i < 5; i++) FillWindowBox(backWall, new(-8 + 4 * i, 2, 0.2f));
        backWall.Showing(mesh => mesh
            .Box(plaster, Width, 4.4f, 0.4f).At(0, 2.2f, 0).Glowing(PlasterGlow)
            .Group(Window(paint)).At(-8, 2, 0.2f).Repeated(5, 4, 0, 0)
            .Group(Awning(paint, Width - 2.6f, stripes: 19)).At(0, 4.4f, 0.2f)
            .Group(Gable(paint, plaster, 8, 3.4f, 0.5f)).At(0, 4.4f, 0)
            .Group(Gable(paint, plaster, 4.6f, 2.2f, 0.5f)).At(7.2f, 4.4f, 0).Mirrored());
        // Only the solid; the striped cloth is drawn with the back wall, so the two have to be
        // moved together.
        terrace.Piece("Awning", new(0, 3.6f, Back + 1)).Filling(new(Width, 1, 2));

        // Leaves a gap for the stairs, with 0.3 to spare on each side for their plastered flanks.
        // Each wing is 11.5 - 1.8 - 0.3 = 9.4 long and runs from 2.1 to the corner.
        float wing = HalfWidth - StairsWidth / 2 - 0.3f;
        foreach (int side in (int[])[-1, 1])
        {
            AddParapet(terrace, new(side * HalfWidth, 0, CottageMiddle), CottageDepth, yaw: 90);
            AddParapet(terrace, new(side * (HalfWidth - wing / 2), 0, Facade - 0.1f), wing).Transform.SetLocalScaleY(0.6f);
        }
        AddStairs(terrace);
        return terrace;
    }

    /// <summary>
    /// The solid is as high as the shaft only. The hat is drawn above it, 2.6 radii high, which for
    /// a gate tower ends at about 5.45.
    /// </summary>
    SceneObject AddTurret(SceneObject house, float x, float radius, float height) =>
        house.Piece("Turret", new(x, 0, Front), layer: Layers.Barrier).FillingRound(TurretSolid(radius), height)
            .ShowingUnlessInTheWay(Turret(paint, plaster, radius, height));

    /// <summary>As wide as the turret's foot.</summary>
    static float TurretSolid(float radius) => 1.15f * radius;

    /// <summary>
    /// The piece is centred on the flight, half a storey below the terrace, and turned about, so
    /// that its own +Z, toward which the steps rise, points at the cottage.
    /// </summary>
    void AddStairs(SceneObject terrace)
    {
        var size = new Vector3(StairsWidth, Storey, StairsFoot - Facade);
        var stairs = terrace.Piece("Stairs", new(0, -Storey / 2, (StairsFoot + Facade) / 2), yaw: 180).Showing(mesh =>
        {
            for (int step = 0; step < Steps; step++)
            {
                // The share of the full rise at the middle of this step: 0.05 for the first, 0.95
                // for the last. Each box is as high as its share of 3.3 and shifted so that its
                // underside stays at -1.65, on the ground. The ramp thus passes through the middle
                // of each tread, and a foot is never more than 0.165 off what is drawn.
                float share = (step + 0.5f) / Steps;
                mesh.Box(step % 2 == 0 ? Palette.Path : Palette.Path.Darker(0.1f), size.X - 0.1f, size.Y * share, size.Z / Steps)
                    .At(0, size.Y * (share - 1) / 2, size.Z * (share - 0.5f));
            }
            // The sides are plastered like the walls, under a coping in the house's colour, as the parapets they run up to.
            var side = new Vector3(0.3f, size.Y + 0.3f, size.Z + 0.4f);
            // With sides 3.6 high and 6.4 long, the slope is about 29 degrees and the coping about
            // 7.34 long.
            float slope = MathF.Atan2(side.Y, side.Z), length = MathF.Sqrt(side.Y * side.Y + side.Z * side.Z);
            // Square to the slope and half the coping's thickness of 0.14, so that the coping lies
            // on the plaster instead of sinking into it.
            var up = new Vector3(0, MathF.Cos(slope), -MathF.Sin(slope)) * 0.07f;
            // Raised 0.15 and drawn back 0.2, the enlarged side still stands on the ground and
            // ends flush with the facade; the extra 0.3 of height and 0.4 of length show above the
            // steps and before the foot.
            mesh.Wedge(plaster, side.X, side.Y, side.Z).At(size.X / 2, 0.15f, -0.2f).Glowing(PlasterGlow).Mirrored()
                .Box(paint, side.X + 0.12f, 0.14f, length).Turned(-slope * Scalar.ToDegrees, 0, 0)
                .At(size.X / 2, 0.15f + up.Y, -0.2f + up.Z).Mirrored();
        });
        stairs.Add(ConvexCollider.Ramp(size));
    }

    // On the barrier layer, so that the camera looks over it rather than jumping in.
    SceneObject AddParapet(SceneObject parent, Vector3 at, float length, float yaw = 0) =>
        parent.Piece("Parapet", at, yaw, Layers.Barrier).Filling(new(length, ParapetHeight, ParapetThickness))
            .Showing(Parapet(paint, length));
}
