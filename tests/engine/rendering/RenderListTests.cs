/*
 * Checks what a RenderList holds after capturing the scene through a camera at the origin that
 * looks along +Z. Most tests place renderers with Show and read the opaque batches through Solids,
 * which captures afresh on each call, so a change to the scene shows in the next reading. They
 * cover culling, merging, transparency, levels of detail, portraits and allocation.
 */
namespace ToteTown.Tests.Rendering;

public sealed class RenderListTests : IDisposable
{
    static readonly Mesh Cube = Mesh.Build(mesh => mesh.Box(Color.White, 1, 1, 1));
    static readonly Mesh Ball = Mesh.Build(mesh => mesh.Ball(Color.White, 1));

    readonly TestEngine engine = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine above exists before the camera
    /// joins its scene.
    /// </summary>
    readonly Camera camera = new SceneObject("Camera").Add<Camera>();
    readonly RenderList list = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void What_is_in_view_is_instanced_and_coarser_from_afar()
    {
        foreach (var position in new Vector3[] { new(0, 0, 4), new(0, 0, 30), new(1, 0, 5), new(0, 0, -5), new(50, 0, 5) })
            Show(Ball, position);
        Show(Ball, new(0, 0, 6)).MaxDistance = 3;

        // The balls at 4 and 5 share a batch and the one at 30 takes the coarse mesh. Behind the
        // camera, far to the side, or at 6 with a MaxDistance of 3, nothing is drawn.
        Assert.Equal(
            [(Ball.Far, 1), (Ball, 2)], Solids().Select(batch => ((Mesh?)batch.Mesh, batch.Count)).OrderBy(run => run.Count));
    }

    [Fact]
    public void Static_neighbours_merge_and_still_heed_moving_hiding_and_unloading()
    {
        MeshRenderer[] cubes = [.. Enumerable.Range(0, 3).Select(x => Show(Cube, new(x, 0, 5), isStatic: true))];
        Assert.Equal(3 * Cube.TriangleCount, Assert.Single(Solids()).Mesh.TriangleCount);

        cubes[0].Transform.Position = new(0, 0, -20);
        cubes[1].SceneObject.SetActive(false);
        // One cube is now behind the camera and one inactive; equal bounds show that the merged
        // mesh has let go of both.
        Assert.Equal(cubes[2].Bounds, Assert.Single(Solids()).Mesh.Bounds);

        foreach (var cube in cubes) cube.SceneObject.Destroy();
        engine.Step();
        Assert.Empty(Solids());
    }

    [Fact]
    public void Fading_one_renderer_leaves_the_others_solid_and_draws_far_glass_first()
    {
        // The cubes at 5 and 7 are faded, in that order, so finding 7 before 5 proves a sort by
        // depth and not by creation.
        MeshRenderer[] cubes = [.. new[] { 5, 7, 6 }.Select(z => Show(Cube, new(0, 0, z), isStatic: true))];

        foreach (var cube in cubes[..2]) cube.OwnMaterial.Color = Color.White.WithAlpha(0.5f);

        Assert.Equal(cubes[2].Bounds, Assert.Single(Solids()).Mesh.Bounds);
        Assert.Equal([7, 5], list.Transparent.ToArray().Select(batch => list.Instances[batch.First].Pose.Translation.Z));
    }

    /// <summary>
    /// A bias of 2 at distance 6 picks the same level as a bias of 1 at 3. At 30 the size is below
    /// the last threshold of 0.1 and nothing shows, unless the group is disabled, which leaves its
    /// first level on view.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true, 0)]
    [InlineData(6, 1, true, 1)]
    [InlineData(6, 2, true, 0)]
    [InlineData(30, 1, true, null)]
    [InlineData(30, 1, false, 0)]
    public void A_group_shows_the_level_that_suits_its_size_on_screen(float distance, float bias, bool enabled, int? level)
    {
        MeshRenderer[] versions = [Show(Cube, new(0, 0, distance)), Show(Ball, new(0, 0, distance))];
        var group = versions[0].SceneObject.Add(new LodGroup { Levels = [new(0.4f, versions[0]), new(0.1f, versions[1])] });
        Quality.LodBias = bias;
        // Lets the group choose a level first, so that disabling it has to undo a choice already
        // made.
        Solids();

        group.Enabled = enabled;

        Assert.Equal(level is { } shown ? [versions[shown].Mesh] : [], Solids().Select(batch => batch.Mesh));
    }

    [Fact]
    public void A_portrait_frames_its_whole_model_and_adds_nothing_to_the_scene()
    {
        new Portrait(() => Show(Ball, new(40, 3, 0)).SceneObject).Pose(list);

        // Dividing by W puts the edge of the picture at 1, so the largest reach tells how well the
        // model fills the frame without leaving it.
        var reaches = Ball.Vertices.ToArray()
            .Select(vertex => Vector4.Transform(vertex.Position + new Vector3(40, 3, 0), list.View.WorldToClip))
            .Select(clip => Math.Max(Math.Abs(clip.X), Math.Abs(clip.Y)) / clip.W);
        Assert.InRange(reaches.Max(), 0.8f, 1);
        Assert.Equal([camera.SceneObject], Scene.Roots);
    }

    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        var mover = Show(Ball, new(0, 0, 5));
        Show(Cube, new(1, 0, 5), isStatic: true);
        mover.SceneObject.Add<TrailRenderer>();
        mover.SceneObject.Add(new BlobShadow { Ground = LayerMask.All });
        mover.SceneObject.Add(new ParticleSystem { Effect = new() { Loops = true, Rate = 500, MaxParticles = 50 } }).Play();

        long AllocatedOver(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < frames; frame++)
            {
                mover.Transform.Position = new(frame % 2, 0, 5);
                engine.Step();
                list.Capture(camera.View);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run lets buffers grow and code be compiled, which would otherwise count as
        // allocation in the measured one.
        AllocatedOver(frames: 120);
        Assert.Equal(0, AllocatedOver(frames: 60));
    }

    static MeshRenderer Show(Mesh mesh, Vector3 position, bool isStatic = false)
    {
        var thing = new SceneObject("Thing");
        // The object is placed before the renderer is added, so a static one joins the scene where
        // it belongs.
        thing.Transform.Position = position;
        return thing.Add(new MeshRenderer { Mesh = mesh, IsStatic = isStatic });
    }

    Batch[] Solids()
    {
        // Also refreshes the shared list, whose Transparent and Instances a test may read
        // afterwards.
        list.Capture(camera.View);
        return list.Solid.ToArray();
    }
}
