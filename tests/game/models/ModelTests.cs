/*
 * Builds the game's models on a bare engine and checks their geometry, their animation and how
 * many meshes are drawn for them. A kind's Build gives a Model; a test then sets animator
 * parameters, moves or attaches transforms, lets the engine run and reads joints, states or a
 * captured RenderList. Animation only advances with the engine, so poses are read after a run.
 * xUnit makes a new instance for each test, so no two tests share an engine.
 */
namespace ToteTown.Tests.Models;

public sealed class ModelTests : IDisposable
{
    static readonly int State = Animator.Hash("State"), MoveY = Animator.Hash("MoveY");

    /// <summary>
    /// A family of models is covered by the general checks only if it is listed here.
    /// </summary>
    static readonly ModelKind[] Everything =
    [
        .. SkinModels.All, .. WorkerModels.All, .. PetModels.All, .. FoeModels.All, .. EggModels.All, .. LuckyBoxModels.All,
        .. BikeModels.All,
    ];

    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_kind_has_its_own_id_stays_above_the_ground_and_is_made_of_numbers()
    {
        Assert.Distinct(Everything.Select(kind => kind.Id));
        Assert.All(Everything, kind =>
        {
            // The lowest point may sink 0.05 into the ground or hover up to 0.3 above it.
            Assert.InRange(kind.Bounds.Min.Y, -0.05f, 0.3f);
            // One NaN or infinite component in either vector makes the length of the sum not
            // finite, so a single check covers both.
            Assert.All(Parts(kind.Build()).SelectMany(part => part.Mesh.Vertices.ToArray()),
                vertex => Assert.True(float.IsFinite((vertex.Position + vertex.Normal).Length())));
        });
    }

    [Fact]
    public void Copies_share_their_meshes_and_heaven_adds_a_halo_below_the_info_bar()
    {
        var (plain, heavenly) = (WorkerModels.All[0].Build(), WorkerModels.All[0].Build(Finish.Heaven));

        // Parts are compared by mesh, so those that both copies share drop out and only the halo
        // is left. If copies had meshes of their own, more than one part would remain.
        var halo = Assert.Single(Parts(heavenly).ExceptBy(Parts(plain).Select(part => part.Mesh), part => part.Mesh));
        Assert.InRange(halo.Transform.Position.Y, plain.Kind.Bounds.Max.Y, heavenly.InfoBar.Position.Y);
    }

    [Fact]
    public void A_figure_jumps_falls_lands_dies_and_gets_up_when_its_parameters_are_reset()
    {
        var animator = SkinModels.All[0].Build().Animator;
        // Sets the state and fires the trigger, lets time pass and returns the name of the state
        // then playing on layer 0. Each call goes on from where the last one ended, so the order
        // of the assertions below matters.
        string After(float seconds, int state, string trigger)
        {
            animator.SetInteger(State, state);
            animator.SetTrigger(Animator.Hash(trigger));
            engine.Run(seconds);
            return animator.StateOf(0).Name;
        }

        Assert.Equal("jump", After(0.1f, state: 1, "Jump"));
        Assert.Equal("fall", After(0.4f, state: 1, "ChangeState"));
        Assert.Equal("land", After(0.05f, state: 0, "Landing"));
        Assert.Equal("dead", After(0.05f, state: 3, "ChangeState"));

        animator.ResetParameters();
        engine.Step();
        Assert.Equal("move", animator.StateOf(0).Name);
    }

    [Fact]
    public void A_figure_raises_its_hands_only_while_it_carries_something()
    {
        var figure = SkinModels.All[0].Build();
        var egg = EggModels.All[0].Build().Transform;

        // No parameter is set: hanging something on Carry is enough to raise the hands, and taking
        // it off lowers them.
        egg.SetParent(figure.Carry, keepWorldPose: false);
        engine.Run(0.5f);
        Assert.InRange(figure.Carry.Position.Y - figure.Hand.Position.Y, 0, 0.4f);

        egg.SetParent(null);
        engine.Run(0.5f);
        Assert.True(figure.Hand.Position.Y < 1);
    }

    /// <summary>
    /// The pace is the speed divided by 5: 8 / 5 = 1.6 and 30 / 5 = 6. At 500 it would be 100, but
    /// it is held at 8.
    /// </summary>
    [Theory]
    [InlineData(5, 1), InlineData(8, 1.6f), InlineData(30, 6), InlineData(500, 8)]
    public void Legs_keep_up_with_the_ground_as_far_as_the_eye_can_follow(float speed, float pace)
    {
        var figure = SkinModels.All[0].Build();
        figure.Animator.SetFloat(MoveY, 1);
        for (int frame = 0; frame < 60; frame++)
        {
            // The test only moves the figure, so the pace has to come from the ground covered in
            // each frame.
            figure.Transform.Position += Vector3.Forward * speed * engine.FrameLength;
            engine.Step();
        }

        Assert.Equal(pace, figure.Animator.GetFloat(Animator.Hash("Pace")), 2);
    }

    // A rider keeps its size in the world when it mounts: a seat that stretched would leave it bent for good.
    [Fact]
    public void Seats_never_stretch_with_their_mounts()
    {
        Model[] pets = [.. PetModels.All.Select(kind => kind.Build())];
        // The pets are measured in motion, so that a stretch coming from the stride would show in
        // the seat.
        foreach (var pet in pets) pet.Animator.SetFloat(MoveY, 1);
        engine.Run(0.3f);

        Assert.All(pets, pet => Near.Equal(Vector3.One, pet.Seat.WorldScale));
    }

    [Fact]
    public void A_cyclists_hand_is_on_the_handlebar_and_leans_with_the_frame()
    {
        var (bike, cyclist) = (BikeModels.All[0].Build(), SkinModels.All[0].Build());
        cyclist.Transform.SetParent(bike.Seat, keepWorldPose: false);
        cyclist.Animator.SetLayerWeight(Cues.BikeLayer, 1);
        // The frame is tilted by hand, so a hand that kept to an upright pose would miss the
        // handlebar.
        bike.Joint(BikeModels.Frame).LocalEulerAngles = new(0, 0, 30);
        engine.Run(0.2f);

        var handlebar = bike.Joint(BikeModels.Handlebar);
        var points = handlebar.SceneObject.Require<MeshRenderer>().Mesh.Vertices.ToArray().Select(vertex => vertex.Position);
        // Vertices are in the handlebar's own space and are taken to the world first. The hand may
        // be at most 0.12 from the nearest one.
        Assert.InRange(points.Min(point => Vector3.Distance(handlebar.TransformPoint(point), cyclist.Hand.Position)), 0, 0.12f);
    }

    /// <summary>
    /// Only distance and a detail group together bring the puppy down from seven meshes to one;
    /// either alone leaves all seven.
    /// </summary>
    [Theory]
    [InlineData(40, false, 7), InlineData(5, true, 7), InlineData(40, true, 1)]
    public void A_distant_puppy_keeps_all_its_limbs_or_in_a_crowd_becomes_one_mesh(float distance, bool inCrowd, int meshes)
    {
        var puppy = PetModels.All["puppy"].Build();
        if (inCrowd) puppy.AddLodGroup();
        puppy.Transform.Position = Vector3.Forward * distance;

        var picture = new RenderList();
        picture.Capture(new SceneObject("camera").Add<Camera>().View);

        // A batch can hold several meshes, so their counts are added up rather than the batches
        // counted.
        Assert.Equal(meshes, picture.Solid.ToArray().Sum(batch => batch.Count));
    }

    [Fact]
    public void A_pawn_whose_detail_is_held_keeps_all_its_limbs_from_afar_until_it_is_let_go()
    {
        // Unlike a model from Build, a pawn made from the skin's template is reduced at a distance
        // without a call to AddLodGroup.
        var puppy = PetModels.All["puppy"].Skin().ModelTemplate.Instantiate(Vector3.Forward * 40, Quaternion.Identity);
        var camera = new SceneObject("camera").Add<Camera>();
        // Captures the view anew at each call, so a change of detail shows without a step of the
        // engine.
        int Meshes()
        {
            var picture = new RenderList();
            picture.Capture(camera.View);
            return picture.Solid.ToArray().Sum(batch => batch.Count);
        }
        Assert.Equal(1, Meshes());

        puppy.ActiveLod(false);
        Assert.Equal(7, Meshes());

        puppy.ActiveLod(true);
        Assert.Equal(1, Meshes());
    }

    static List<MeshRenderer> Parts(Model model) => model.SceneObject.GetAllInChildren<MeshRenderer>();
}
