/*
 * Checks the tools that prepare models: the scaler that fits one model to the size of another, and
 * the pool names by which models are kept apart. Box builds the plain meshes that the scaler
 * measures.
 */
namespace ToteTown.Tests.Characters;

public sealed class ModelToolTests
{
    /// <summary>
    /// The model measures 1 by 4 by 8 and the reference 2 each way: height gives 2 / 4, width 2 /
    /// 1, and the largest axis 2 / 8.
    /// </summary>
    [Theory]
    [InlineData(ScaleMatchMode.Height, 0.5f)]
    [InlineData(ScaleMatchMode.Width, 2)]
    [InlineData(ScaleMatchMode.LargestAxis, 0.25f)]
    public void The_scaler_matches_a_model_to_the_reference(ScaleMatchMode mode, float scale)
    {
        using var engine = new TestEngine();
        var scaler = Box(1, 4, 8).Add(new ModelAutoScaler_Qex { referenceEgg = Box(2, 2, 2), scaleMatchMode = mode });

        scaler.MatchReferenceSize();

        Assert.Equal(scale, scaler.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void The_scaler_says_why_it_cannot_match_and_leaves_the_model_alone()
    {
        using var engine = new TestEngine();
        var (box, empty) = (Box(2, 2, 2), new SceneObject("Empty"));
        var sheet = new SceneObject("Sheet");
        // A quad has no thickness, so there is a renderer with bounds, but one of their sides is
        // 0.
        sheet.Add(new MeshRenderer { Mesh = Mesh.Build(mesh => mesh.Quad(Color.White, 1, 1)) });
        (SceneObject Model, SceneObject? Reference, string Error)[] cases =
        [
            (box, null, "[Box] Reference Egg is not assigned."),
            (box, box, "[Box] Reference Egg cannot be itself."),
            (empty, box, "[Empty] Could not find Renderer bounds."),
            (box, empty, "[Box] Reference Egg does not contain any Renderer."),
            (sheet, box, "[Sheet] Current bounds size is invalid."),
        ];

        Assert.All(cases, each =>
        {
            each.Model.Add(new ModelAutoScaler_Qex { referenceEgg = each.Reference }).MatchReferenceSize();
            // Exactly one error per case, and the scale still at 1. The same box serves in several
            // cases, so a change of its scale would show in later ones too.
            Assert.Equal((each.Error, Vector3.One), (Assert.Single(engine.TakeErrors()), each.Model.Transform.LocalScale));
        });
    }

    // Kinds that shared a pool would come out of it as each other.
    [Fact]
    public void Every_kind_of_model_has_a_pool_of_its_own()
    {
        using var engine = new TestEngine();
        ModelKind[] kinds = [.. WorkerModels.All, .. PetModels.All, .. EggModels.All, .. LuckyBoxModels.All, .. FoeModels.All];

        // All five lists are compared together, so a pet may not share a name with a worker
        // either.
        Assert.Distinct(kinds.Select(kind => kind.Skin().ModelTemplate.Prototype.PoolName));
    }

    static SceneObject Box(float x, float y, float z) =>
        new SceneObject("Box").Add(new MeshRenderer { Mesh = Mesh.Build(mesh => mesh.Box(Color.White, x, y, z)) }).SceneObject;
}
