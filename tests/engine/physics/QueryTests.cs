/*
 * Checks casts and overlaps against colliders whose hit distances can be worked out by hand. The
 * tests also cover which colliders a query may report, whether it sees changes to a collider
 * without an engine step in between, and whether repeated work allocates memory. Scenes are built
 * with Solids, and queries read them directly.
 */
namespace ToteTown.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("box", 0.5f, 0)]
    [InlineData("sphere", 0.5f, 0)]
    [InlineData("capsule", 1, 0)]
    [InlineData("cylinder", 0.5f, 0)]
    [InlineData("ramp", 0, 45)]
    public void Every_cast_finds_the_top_of_every_shape(string shape, float top, float tilt)
    {
        // Far from the origin, so a query that forgot the collider's position would miss.
        var at = new Vector3(120, 3, -340);
        var collider = Solids.Place<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            "cylinder" => new CylinderCollider(),
            _ => ConvexCollider.Ramp(new(4, 4, 4)),
        }, at);
        // Casts start 5 above the surface. The ramp rises toward +Z, so its normal leans back
        // toward -Z.
        var (above, normal) = (at + Vector3.Up * (top + 5), Quaternion.Euler(-tilt, 0, 0) * Vector3.Up);
        float lean = MathF.Tan(tilt * Scalar.ToRadians);

        Assert.True(Casts.Ray(above, Vector3.Down, out var hit, 9, LayerMask.All));
        Check(5);
        Near.Equal(at + Vector3.Up * top, hit.Point, 0.01f);
        Assert.True(Casts.Sphere(above, 0.3f, Vector3.Down, out hit, 9, LayerMask.All));
        // On a slope a sphere touches with its side before its lowest point: at 45 degrees 0.3 /
        // 0.707 = 0.42, so it stops after 4.58, against 4.7 on level ground.
        Check(5 - 0.3f / normal.Y);
        // The capsule lies along X, the direction in which the ramp is level, so it travels as far
        // as the sphere.
        Assert.True(Casts.Capsule(above - Vector3.Right, above + Vector3.Right, 0.3f, Vector3.Down, out hit, 9, LayerMask.All));
        Check(5 - 0.3f / normal.Y);
        Assert.True(Casts.Box(above, new(0.3f), Quaternion.Identity, Vector3.Down, out hit, 9, LayerMask.All));
        // The box's leading bottom edge is 0.3 ahead, where a 45 degree ramp is 0.3 higher, which
        // leaves 4.4.
        Check(5 - 0.3f - 0.3f * lean);
        Assert.False(Casts.Ray(above, Vector3.Down, out hit, 4.9f, LayerMask.All));
        // The surface is 0.1 out of range, and the earlier hit must not linger in the out value.
        Assert.Equal(default, hit);

        // Reads the shared hit variable, so it must be called before the next cast overwrites it.
        void Check(float distance)
        {
            Assert.Same(collider, hit.Collider);
            Assert.Equal(distance, hit.Distance, 0.01f);
            Near.Equal(normal, hit.Normal, 0.02f);
        }
    }

    [Fact]
    public void Casts_heed_layers_and_the_trigger_rule_and_pass_what_they_start_in()
    {
        var (around, trigger, other, wall) = (BoxAt(0), BoxAt(2), BoxAt(4), BoxAt(6));
        trigger.IsTrigger = true;
        other.SceneObject.Layer = 3;

        // The ray starts inside the first box and therefore does not report it.
        Assert.Same(trigger, First(LayerMask.All, TriggerRule.Include));
        Assert.Same(other, First(LayerMask.All, TriggerRule.Ignore));
        Assert.Same(wall, First(LayerMask.Of(0), TriggerRule.Ignore));

        List<Collider> found = [];
        // With its radius the capsule reaches z 5.6, just past the wall's face at 5.5. Triggers
        // count here without being asked for, while the box on layer 3 is left out.
        Overlaps.Capsule(Vector3.Zero, new(0, 0, 5.2f), 0.4f, LayerMask.Of(0), found);
        Assert.Equal([around, trigger, wall], found);

        static BoxCollider BoxAt(float z) => Solids.Box(new(0, 0, z), Vector3.One);

        static Collider? First(LayerMask layers, TriggerRule rule) =>
            Casts.Ray(Vector3.Zero, Vector3.Forward, out var hit, float.PositiveInfinity, layers, rule) ? hit.Collider : null;
    }

    [Fact]
    public void A_collider_follows_its_parents_its_size_and_its_switch_at_once()
    {
        var parent = new SceneObject("parent");
        var box = parent.AddChild("box", new(0, 0, 2)).Add<BoxCollider>();
        Assert.True(IsSolid(new(0, 0, 2)));

        parent.Transform.SetPose(new(50, 0, 0), Quaternion.Euler(0, 90, 0));
        Assert.False(IsSolid(new(0, 0, 2)));
        // Turned by 90 degrees, the child's 2 units along Z point along X: 50 + 2 = 52.
        Assert.True(IsSolid(new(52, 0, 0)));

        parent.Transform.LocalScale = new(2);
        box.Size = new(1, 10, 1);
        Assert.True(IsSolid(new(54, 9, 0)));
        // Scale 2 doubles both offset and size: the centre is at x 54 and the box reaches 1
        // sideways and 10 up.
        Near.Equal(new(55, 10, 0), box.ClosestPoint(new(70, 30, 0)));

        parent.Transform.Position = Vector3.Zero;
        box.Enabled = false;
        Assert.False(IsSolid(new(4, 0, 0)));
        box.Enabled = true;
        Assert.True(IsSolid(new(4, 0, 0)));

        static bool IsSolid(Vector3 point) => Overlaps.Sphere(point, 0.01f, LayerMask.All);
    }

    [Fact]
    public void Queries_and_moves_allocate_nothing()
    {
        Solids.Floor();
        Solids.Slope(20, 10);
        var capsule = Solids.Place(new CharacterCapsule(), new(0, 1, -1));
        Solids.Place(new SphereCollider(), new(0, 0.5f, -9)).SceneObject.Add<RigidBody>().Velocity = Vector3.Right;
        List<Collider> found = [];
        // The first round lets code be compiled and the list grow, so that the measured round
        // shows only what is allocated every time.
        Work();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Work();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Work()
        {
            for (int i = 0; i < 100; i++)
            {
                // Fifty moves forward and fifty back end near the start, so both rounds cover the
                // same ground, including the foot of the slope.
                capsule.Move(new(0, -0.02f, i < 50 ? 0.1f : -0.1f));
                Casts.Sphere(new(0, 9, 3), 1, Vector3.Down, out _, 20, LayerMask.All);
                Overlaps.Sphere(Vector3.Zero, 3, LayerMask.All, found);
                engine.Step();
            }
        }
    }
}
