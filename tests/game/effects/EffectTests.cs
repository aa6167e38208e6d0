/*
 * Checks particle emitters, pooled effects, fading and grouped animations by running the engine
 * for set times and looking at the scene. The tests build everything under one stage object, and
 * disposing of the engine ends each test.
 */
namespace ToteTown.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly SceneObject stage;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the engine is there when the stage
    /// is made.
    /// </summary>
    public EffectTests() => stage = new SceneObject("Stage");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_emitter_rests_while_the_camera_is_far_and_plays_again_after_being_hidden()
    {
        _ = new CameraRig(stage.AddChild("Player").Transform);
        var aura = stage.Emitter(Auras.Of(WorkerQuality.Gold)!, new(30, 0, 0));
        engine.Run(1);
        Assert.NotEqual(0, aura.ParticleCount);

        // Off and on again with no frame between, the emitter must start by itself.
        aura.SceneObject.SetActive(false);
        aura.SceneObject.SetActive(true);
        engine.Run(1);
        Assert.NotEqual(0, aura.ParticleCount);

        // The emitter has just played at 30 from the stage's origin; at 40 it must be resting
        // within a few frames.
        aura.Transform.Position = new(40, 0, 0);
        engine.Run(0.05f);
        Assert.False(aura.IsPlaying);
    }

    [Fact]
    public void A_spawned_effect_plays_goes_back_to_the_pool_and_plays_again()
    {
        var spawner = stage.Spawner(ToteTown.Content.Kit.Effects.Poof);
        for (int round = 0; round < 2; round++)
        {
            spawner.Play();
            engine.Run(0.1f);
            Assert.NotEqual(0, stage.GetInChildren<ParticleSystem>()!.ParticleCount);

            engine.Run(1);
            Assert.Equal(0, spawner.Transform.ChildCount);
        }
        // Inactive objects count too, so a single system after two rounds proves that the second
        // reused the first one's.
        Assert.Single(Scene.FindAll<ParticleSystem>(includeInactive: true));
    }

    [Fact]
    public void Fading_a_renderer_keeps_its_hue_and_spares_those_that_share_its_material()
    {
        var (glass, mesh) = (new Material { Color = Color.Red }, Mesh.Build(pane => pane.Quad(Color.White, 1, 1)));
        var faded = stage.Add(new MeshRenderer { Mesh = mesh, Material = glass });

        faded.SetAlpha(Material.MainColor, 0.25f);

        // The two colours are compared together: the renderer's own must fade while the shared
        // material stays opaque.
        Assert.Equal((Color.Red.WithAlpha(0.25f), Color.Red), (faded.Material.Color, glass.Color));
    }

    [Fact]
    public void A_wave_runs_through_its_animations_in_order_and_then_rests()
    {
        // The list is built at once, because a lazy query would add new bobs each time it was
        // read.
        List<SingleYoyoAnim> anims = [.. Enumerable.Range(0, 3).Select(_ =>
            stage.AddChild("Bob").Add(new SingleYoyoAnim { closeConfig = new(), openConfig = new() { Position = Vector3.Up } }))];
        stage.Add(new YoyoAnimGroup_Qex { anims = anims, timeDelay = new(1), delayGroup = 1.5f });

        // Select is lazy, so ToList below runs the waits one by one, each moving the clock on. The
        // bobs rise a second apart, and the first rises again only after the group's longer rest.
        // Had it not sunk back by then, the last wait would end at once and give 4 instead of 6.
        var seconds = anims.Append(anims[0]).Select(anim =>
        {
            engine.RunUntil(() => anim.Transform.LocalPosition.Y > 0.5f);
            return (int)Clock.Time;
        });

        Assert.Equal([2, 3, 4, 6], seconds.ToList());
    }
}
