/*
 * Moves a character capsule through small scenes of solids and checks where its feet end up. Most
 * tests go through Walk, which splits a way into many moves with a slight downward pull, so a
 * result can be compared at different paces. The random test calls Move directly in a cluttered
 * room and looks for escapes, sinking and jams after the moves.
 */
namespace ToteTown.Tests.Physics;

public sealed class CharacterCapsuleTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly CharacterCapsule capsule =
        Solids.Place(new CharacterCapsule { Radius = 0.4f, Height = 1.8f, Center = new(0, 0.9f, 0) }, new(0, 0, -2));

    /// <summary>
    /// The centre is half the height above the transform, so the transform's position is the bottom
    /// of the capsule.
    /// </summary>
    Vector3 Feet => capsule.Transform.Position;

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(0.15f, 0.01f, true)]
    [InlineData(0.34f, 0.01f, true)]
    [InlineData(0.34f, 1, true)]
    [InlineData(0.42f, 0.01f, false)]
    [InlineData(0.42f, 1, false)]
    public void Steps_are_taken_up_to_the_step_offset_at_any_pace(float height, float pace, bool isTaken)
    {
        Solids.Floor();
        Solids.Box(new(0, height / 2, 5), new(10, height, 10));

        Walk(Vector3.Forward * 4, pace);

        // From z -2, four units forward end at z 2 on top of the step. A step too high stops the
        // capsule one radius, 0.4, before its face at z 0.
        Near.Equal(isTaken ? new(0, height, 2) : new(0, 0, -0.4f), Feet, 0.05f);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(45, true)]
    [InlineData(55, false)]
    public void Slopes_are_walked_at_full_pace_up_to_the_limit_and_stood_on_without_creeping(float degrees, bool isWalked)
    {
        Solids.Floor();
        Solids.Slope(degrees, 30);

        Walk(Vector3.Forward * 10, 0.1f);
        var stopped = Feet;
        // Only downward moves follow, so any sideways drift on the slope would show against the
        // stopped position.
        for (int i = 0; i < 200; i++) capsule.Move(Vector3.Down * 0.02f);

        // The way counts in full along z: -2 + 10 = 8. At 55 degrees the round bottom touches the
        // slope and the floor together at -0.4 * tan(27.5°), about -0.2.
        Assert.Equal(isWalked ? 8 : -0.2f, Feet.Z, 0.05f);
        Near.Equal(stopped, Feet);
    }

    [Fact]
    public void It_slides_along_a_wall_of_tiles_over_a_floor_of_tiles_without_catching()
    {
        for (int z = -4; z < 30; z++)
        {
            Solids.Box(new(0, -0.5f, z), new(4, 1, 1));
            // The tiles' faces lie at x 0.4, just touching the capsule, so all movement in x is
            // blocked and only z goes from -2 to 18.
            Solids.Box(new(0.9f, 1, z), new(1, 2, 1));
        }

        Walk(new(20, 0, 20), 0.07f);

        Near.Equal(new(0, 0, 18), Feet, 0.08f);
    }

    [Fact]
    public void Rising_ground_lifts_it_and_a_trigger_lets_it_through()
    {
        var lift = Solids.Box(new(0, -0.5f, -2), new(4, 1, 4));
        for (int i = 0; i < 50; i++)
        {
            // The lift rises into the capsule before each move, and Move has to bring it out on
            // top.
            lift.Transform.Position += Vector3.Up * 0.1f;
            capsule.Move(Vector3.Down * 0.02f);
        }
        Near.Equal(new(0, 5, -2), Feet, 0.01f);

        lift.IsTrigger = true;
        capsule.Move(Vector3.Down * 3);
        // The lift's top stopped at 5; as a trigger it no longer holds, so the whole 3 units down
        // are taken.
        Near.Equal(new(0, 2, -2), Feet, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_moves_at_up_to_100_units_a_second_neither_tunnel_nor_stick(int seed)
    {
        var random = new RandomSequence(seed);
        BuildClutteredRoom(random);
        capsule.Transform.Position = new(0, 5, 0);

        for (int i = 0; i < 10_000; i++)
        {
            // Speeds up to 100 at 30 and 144 frames a second in turn give moves of up to 3.3
            // units, far more than the 0.05 walls are thick.
            capsule.Move(random.OnUnitSphere * random.Range(0, 100f) / (i % 2 == 0 ? 30 : 144));

            Assert.True(Bounds.Around(new(0, 4, 0), new(16, 8, 16)).Contains(Feet + Vector3.Up * 0.9f), $"Out at move {i}");
            // The test capsule is 0.02 slimmer than the real one, so touching is allowed. Layer 1
            // holds only the room, which keeps the capsule from finding itself.
            bool hasSunk = Overlaps.Capsule(Feet + Vector3.Up * 0.4f, Feet + Vector3.Up * 1.4f, 0.38f, LayerMask.Of(1));
            Assert.False(hasSunk, $"Sunk at move {i}");
            if (i % 20 == 0) Assert.True(CanLeave(random), $"Stuck at move {i}");
        }
    }

    static void BuildClutteredRoom(RandomSequence random)
    {
        foreach (var axis in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back])
        {
            // Leaves 0.05 along the axis and 20 in the other two directions.
            var thinWall = new Vector3(20) - Vector3.Abs(axis) * 19.95f;
            Solids.Box(new Vector3(0, 4, 0) + axis * new Vector3(8, 4, 8), thinWall).SceneObject.Layer = 1;
        }

        for (int i = 0; i < 30; i++)
        {
            var size = new Vector3(random.Range(0.1f, 3), random.Range(0.1f, 3), random.Range(0.1f, 3));
            Collider clutter = (i % 5) switch
            {
                0 => new BoxCollider { Size = size },
                1 => new SphereCollider { Radius = size.X / 2 },
                2 => new CapsuleCollider { Radius = size.X / 3, Height = size.Y },
                3 => new CylinderCollider { Radius = size.X / 2, Height = size.Y },
                _ => ConvexCollider.Ramp(size),
            };
            Vector3 place = new(random.Range(-8, 8f), random.Range(0, 2f), random.Range(-8, 8f));
            Solids.Place(clutter, place, random.InsideUnitSphere * 180).SceneObject.Layer = 1;
        }
    }

    bool CanLeave(RandomSequence random)
    {
        var start = Feet;
        // Moves the capsule for real and stops as soon as it is 0.2 away, so the random walk goes
        // on from there.
        for (int i = 0; i < 100 && Vector3.Distance(start, Feet) < 0.2f; i++) capsule.Move(random.OnUnitSphere * 0.5f);
        return Vector3.Distance(start, Feet) >= 0.2f;
    }

    void Walk(Vector3 way, float pace)
    {
        capsule.Move(Vector3.Down * 0.1f);
        // Dividing the way by the rounded count keeps its total exact: 28.28 at 0.07 gives 404
        // moves. A pace of twice the way or more would give none.
        int moves = (int)MathF.Round(way.Length() / pace);
        for (int i = 0; i < moves; i++) capsule.Move(way / moves + Vector3.Down * 0.01f);
    }
}
