/*
 * Lays models out in front of an orthographic camera and photographs them, one sheet at a time.
 * Play sets the level-of-detail bias before a group of sheets, and Sheet builds its subjects,
 * places them, waits, takes the picture and destroys them, which leaves the studio empty for the
 * next. Poses supplies riders and carriers joined by Attach. Crowd comes last because it adds a
 * second camera and leaves its models standing.
 */
namespace ToteTown.Playtest.Tour.Chapters;

/// <summary>Contact sheets of every model, near and far, in every finish and every pose. Best played at 2560x1440.</summary>
sealed class ModelsChapter : Chapter
{
    const string SceneName = "model-sheets";
    const float CameraDistance = 20;

    static readonly Color Backdrop = Color.Hex(0x8FB8A8);

    /// <summary>
    /// Moving hands these to the animator as numbers, so Locomotion is 0 and Ride is 4; reordering
    /// them changes the poses.
    /// </summary>
    enum Act { Locomotion, Falling, ClimbLadder, Dead, Ride }

    protected override PlaythroughOptions Options =>
        new() { Scene = SceneName, Prepare = () => Scene.Register(SceneName, BuildStudio) };

    protected override void Play(Playthrough play)
    {
        ModelKind[] others = [.. SkinModels.All, .. FoeModels.All, .. LuckyBoxModels.All, .. BikeModels.All, .. EggModels.All];
        ModelKind[] samples = [WorkerModels.All["baker"], WorkerModels.All["wizard"], PetModels.All["fox"],
            PetModels.All["royal_dragon"]];

        // The bias holds for the sheets that follow: 100 for close detail, 0.5 for the far sheet
        // and 1 for the crowd.
        Quality.LodBias = 100;
        Sheet(play, "workers", columns: 9, cell: 2.8f, WorkerModels.All.Select(kind => kind.Build()));
        Sheet(play, "pets", columns: 7, cell: 2, PetModels.All.Select(kind => kind.Build()), yaw: 145);
        Sheet(play, "others", columns: 8, cell: 2.4f, others.Select(kind => kind.Build()), yaw: 150);
        Sheet(play, "backs", columns: 4, cell: 2.6f, SkinModels.All.Select(kind => Moving(kind)), yaw: 15, seconds: 0.4f);
        Sheet(play, "finishes", columns: 7, cell: 3,
            samples.SelectMany(kind => Enum.GetValues<Finish>().Select(finish => kind.Build(finish))));
        Sheet(play, "poses", columns: 6, cell: 3.2f, Poses(), yaw: 120, seconds: 0.85f);

        Quality.LodBias = 0.5f;
        Sheet(play, "far", columns: 11, cell: 2.8f, WorkerModels.All.Concat(PetModels.All).Select(kind => kind.Build()));

        Quality.LodBias = 1;
        Crowd(play);
    }

    /// <summary>Every level of detail at once, as the player's camera meets them.</summary>
    static void Crowd(Playthrough play)
    {
        new SceneObject("Player's camera").Add<Camera>().Transform.SetPose(new(0, 5, -8), Quaternion.Euler(18, 0, 0));
        ModelKind[] kinds = [.. WorkerModels.All, .. PetModels.All];
        for (int i = 0; i < 120; i++)
        {
            var model = kinds[i * 11 % kinds.Length].Build();
            model.AddLodGroup();
            // Twelve to a row, centred on X. Number 13 stands in column 1 of row 1, at X (1 - 5.5)
            // * 3.2 = -14.4 and Z 4.
            model.Transform.SetPose(new((i % 12 - 5.5f) * 3.2f, 0, i / 12 * 4), Quaternion.Euler(0, 180, 0));
        }
        play.Wait(0.2f).Screenshot("crowd");
    }

    static void BuildStudio()
    {
        Daylight.AddSun();
        // Sky, clouds and fog share one colour, so the models stand against an even background.
        Atmosphere.Current = new() { Sky = new() { Top = Backdrop, Horizon = Backdrop, Clouds = Backdrop }, FogColor = Backdrop };
        new SceneObject("Camera").Add(new Camera { IsOrthographic = true }).Transform.EulerAngles = new(12, 0, 0);
    }

    static void Sheet(Playthrough play, string name, int columns, float cell, IEnumerable<Model> subjects, float yaw = 165,
        float seconds = 0.1f)
    {
        // The sequences build models as they are read, so they are read once into an array; a
        // second pass would build another set.
        Model[] models = [.. subjects];
        var camera = Camera.Main!;
        // Rounds up, so that 10 models in 9 columns take 2 rows.
        int rows = (models.Length + columns - 1) / columns;
        // The orthographic size is half the height of the view, so the rows exactly fill it. The
        // width is then shared among the columns: 2 rows of 3 at an aspect of 1.5 give 9 across,
        // or 1.5 for each of 6 columns.
        camera.OrthographicSize = rows * cell / 2;
        float width = rows * cell * camera.Aspect / columns;
        foreach (var (i, model) in models.Index())
        {
            // Places are in camera space, centred across. A model's origin sits a tenth of a cell
            // above the bottom of its row: with 2 rows of 3, the first row spans 0 to 3 and its
            // models stand at 0.3.
            var place = new Vector3((i % columns - (columns - 1) / 2f) * width, (rows / 2f - i / columns - 0.9f) * cell,
                CameraDistance);
            model.Transform.SetPose(camera.Transform.TransformPoint(place), Quaternion.Euler(0, yaw, 0));
        }

        play.Wait(seconds).Screenshot(name);
        foreach (var model in models) model.SceneObject.Destroy();
    }

    static IEnumerable<Model> Poses()
    {
        // Ride is left out here because it is shown on the mounts below.
        foreach (var state in Enum.GetValues<Act>().Except([Act.Ride]))
            yield return Moving(SkinModels.All[0], state);

        foreach (var load in new[] { EggModels.All[1], WorkerModels.All[0] })
        {
            var carrier = Moving(SkinModels.All[1]);
            Attach(load.Build(), carrier.Carry, scale: 0.5f);
            yield return carrier;
        }

        // Bikes and skins are paired by index, so there must be at least as many skins as bikes.
        // The bike is what gets returned, since the cyclist is its child and moves with it.
        foreach (var (i, kind) in BikeModels.All.Index())
        {
            var (bike, cyclist) = (kind.Build(), Moving(SkinModels.All[i]));
            cyclist.Animator.SetLayerWeight(Cues.BikeLayer, 1);
            Attach(cyclist, bike.Seat, scale: 1);
            yield return bike;
        }

        foreach (string id in new[] { "puppy", "bunny", "turtle", "candy_snail", "owl", "sky_whale", "royal_dragon" })
        {
            const float size = 1.5f;
            var kind = PetModels.All[id];
            var mount = Moving(kind, kind.CanFly ? Act.Falling : Act.Locomotion);
            mount.Transform.LocalScale = new Vector3(size);
            // The rider inherits the mount's scale of 1.5, and 1 / 1.5 cancels it, so people keep
            // their normal size.
            Attach(Moving(SkinModels.All[0], Act.Ride), mount.Seat, scale: 1 / size);
            yield return mount;
        }
    }

    static Model Moving(ModelKind kind, Act state = Act.Locomotion)
    {
        var model = kind.Build();
        model.Animator.SetInteger(Animator.Hash("State"), (int)state);
        model.Animator.SetFloat(Animator.Hash("MoveY"), 1);
        return model;
    }

    static void Attach(Model model, Transform anchor, float scale)
    {
        // The model keeps its local pose and so lands relative to the anchor; its scale is set
        // afterwards, as a multiple of the anchor's own.
        model.Transform.SetParent(anchor, keepWorldPose: false);
        model.Transform.LocalScale = new Vector3(scale);
    }
}
