/*
 * Checks how effect descriptions written as JSON turn into what the particle engine needs: shape,
 * flipbook grid, emitter rotation and size, size curve and colour gradient. Text goes through
 * RecordJson, then the builders and getters, and in one test on to a playing system. xUnit builds
 * the class anew for a test case, so the engine from the field initialiser lives until Dispose.
 */
namespace ToteTown.Tests;

public sealed class ParticleJsonTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_described_effect_becomes_one_that_the_engine_plays()
    {
        Assert.True(RecordJson.TryRead("""
            {"Shape":"Enum.Shape.Disc","EmissionDirection":"Enum.Side.Top","FlipbookLayout":"Enum.Layout.Grid4x4",
             "Size":[{"time":1,"value":0},{"time":0,"value":2},{"time":0.5,"value":4}],
             "Color":[{"time":0,"color":[255,0,0]},{"time":1,"color":[0,0,255]}]}
            """, out ParticleJson? json));
        // The size keys are listed out of time order on purpose. At 0.25 the value lies halfway
        // between 2 at time 0 and 4 at time 0.5, so 3 comes out only if the keys are sorted and
        // the multiplier is applied again.
        var (multiplier, curve) = ParticleExtension.BuildCurve(json.Size);
        var gradient = ParticleExtension.BuildGradient(json.Color, json.Transparency);
        var effect = new ParticleEffect { Shape = json.GetShape(), Burst = 5, SizeOverLife = curve, ColorOverLife = gradient };
        var system = new SceneObject("Effect").Add(new ParticleSystem { Effect = effect });

        system.Play();
        engine.Step(2);

        Assert.Equal((5, EmitterShape.Circle), (system.ParticleCount, effect.Shape));
        Assert.Equal(3, multiplier * curve.Evaluate(0.25f), 0.001f);
        Assert.Equal(new Color(0.5f, 0, 0.5f), gradient.Evaluate(0.5f));
        // An emitter facing Top has its Y and Z sizes swapped, so (1, 2, 3) becomes (1, 3, 2).
        Assert.Equal(((4, 4), new Vector3(1, 3, 2)), (json.GetFlipBookSize(), json.GetSize(new(1, 2, 3))));
    }

    [Theory]
    [InlineData("Top", 0, 1, 0), InlineData("Bottom", 0, -1, 0), InlineData("Left", -1, 0, 0)]
    [InlineData("Right", 1, 0, 0), InlineData("Back", 0, 0, -1), InlineData("Front", 0, 0, 1)]
    public void A_turned_emitter_faces_its_side_and_still_fills_its_parent(string side, float x, float y, float z)
    {
        var json = new ParticleJson { EmissionDirection = "Enum.Side." + side, ShapeSize = [1, 2, 3] };
        var (turn, size) = (Quaternion.Euler(json.GetRotation()), json.ShapeSize.ToVector3());

        Near.Equal(new Vector3(x, y, z), turn * Vector3.Forward);
        // The turn may flip an axis to negative, hence Abs before comparing with the parent's
        // size.
        Near.Equal(size, Vector3.Abs(turn * json.GetSize(size)));
    }

    [Fact]
    public void A_group_is_read_with_each_emitters_shape_and_flipbook()
    {
        Assert.True(RecordJson.TryRead("""
            {"RootName":"Fire","Particles":[
              {"Shape":"Enum.Shape.Cylinder","FlipbookLayout":"Enum.Layout.Custom","FlipbookSizeX":3,"FlipbookSizeY":5},
              {"Shape":"Enum.Shape.Box","FlipbookLayout":"Enum.Layout.None"},
              {"Shape":"Enum.Shape.Box","FlipbookLayout":"Enum.Layout.Grid8x8","IsAttachment":true}]}
            """, out ParticleGroupData? group));

        // The third emitter says Box yet is expected as a Sphere, because IsAttachment overrides
        // the described shape. Custom takes its grid from FlipbookSizeX and FlipbookSizeY.
        Assert.Equal([(EmitterShape.Cone, true, (3, 5)), (EmitterShape.Box, false, (0, 0)), (EmitterShape.Sphere, true, (8, 8))],
            group.Particles.Select(each => (each.GetShape(), each.FlipBookEnable(), each.GetFlipBookSize())));
    }
}
