/*
 * Runs particle effects and trails on an engine of their own and checks what they count, bound and
 * draw. xUnit makes a new instance of the class for each test, so each starts on a fresh engine,
 * which Dispose ends. Time passes only through Run or Step, after which a test reads the component
 * or captures a RenderList.
 */
namespace ToteTown.Tests.Rendering;

public sealed class EffectTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_burst_plays_with_its_children_and_dies_away_without_touching_the_games_luck()
    {
        float firstDraw = Rng.Value;
        // Restart rewinds Rng, so the draw at the end matches this one only if the particles took
        // none from it.
        engine.Restart();
        var effect = new ParticleEffect { Burst = 12, Duration = 0.1f, Lifetime = (0.5f, 0.5f) };
        var parent = new SceneObject("Sparkle").Add(new ParticleSystem { Effect = effect });
        var child = parent.SceneObject.AddChild("Dust").Add(new ParticleSystem { Effect = effect with { MaxParticles = 5 } });

        parent.Play();
        engine.Run(0.3f);
        // At 0.3 s the 0.1 s of emission is over, but particles that live 0.5 s still count as
        // playing; at 0.6 s they are gone.
        Assert.Equal((12, 5, true), (parent.ParticleCount, child.ParticleCount, parent.IsPlaying));

        engine.Run(0.3f);
        Assert.False(parent.IsPlaying);
        Assert.Equal(firstDraw, Rng.Value);
    }

    [Fact]
    public void A_stopped_loop_lets_its_particles_finish_where_they_were_born()
    {
        var effect = new ParticleEffect { Loops = true, Duration = 0.2f, Rate = 10, Lifetime = (5, 5), Speed = (0, 0) };
        var smoke = new SceneObject("Smoke").Add(new ParticleSystem { Effect = effect, PlaysOnEnable = true });
        // 1.05 s at 10 a second makes 10 births, with half an interval to spare against rounding.
        engine.Run(1.05f);

        smoke.Stop();
        smoke.Transform.Position = new(9, 0, 0);
        engine.Run(1);

        Assert.Equal(10, smoke.ParticleCount);
        Near.Equal(Vector3.Zero, smoke.Bounds.Center);
    }

    [Fact]
    public void A_particle_thins_out_as_it_nears_the_lens_and_is_gone_before_it_reaches_it()
    {
        var effect = new ParticleEffect { Burst = 1, Duration = 1, Lifetime = (5, 5), Speed = (0, 0) };
        var speck = new SceneObject("Speck").Add(new ParticleSystem { Effect = effect });
        speck.Play();
        engine.Run(0.1f);

        float Opacity(float away)
        {
            var list = new RenderList();
            list.Capture(View.Perspective(new(0, 0, -away), Quaternion.Identity, 60, 1, 0.05f, 100));
            return list.Instances.ToArray().Sum(drawn => drawn.Color.A);
        }
        Assert.Equal(1, Opacity(5), 0.01f);
        Assert.Equal(0.5f, Opacity(1.25f), 0.01f);
        // 0.4 is well beyond the near plane at 0.05, so it is fading and not clipping that gives
        // zero.
        Assert.Equal(0, Opacity(0.4f));
    }

    [Fact]
    public void A_trail_reaches_back_its_lifetime_and_is_not_carried_over_by_a_pooled_object()
    {
        var trail = new SceneObject("Runner").Add(new TrailRenderer { Lifetime = 0.5f, Width = 0 });
        for (int frame = 0; frame < 120; frame++)
        {
            trail.Transform.Position += Vector3.Forward * 6 * engine.FrameLength;
            engine.Step();
        }
        // Half a second at 6 units a second is 3 units; with a Width of 0 the bounds hold just the
        // path.
        Assert.InRange(trail.Bounds.Size.Z, 2.6f, 3.1f);

        trail.SceneObject.SetActive(false);
        trail.Transform.Position = Vector3.Zero;
        trail.SceneObject.SetActive(true);
        engine.Step();
        Assert.Equal(0, trail.Bounds.Size.Z);
    }
}
