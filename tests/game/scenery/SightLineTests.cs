using ToteTown.Playtest.Tour;

namespace ToteTown.Tests.Scenery;

public sealed class SightLineTests
{
    [Fact]
    public void Only_the_tree_that_hides_the_player_is_seen_through_and_only_while_it_does()
    {
        using var play = new Playthrough(new());
        var yard = PracticeYard.Enter(play).SceneObject;
        MeshRenderer Plant(float x, float z) => Props.Tree.AddTo(yard, new(x, 0, z)).Require<MeshRenderer>();
        var (between, aside, beyond) = (Plant(0, -4), Plant(5.5f, -4), Plant(0, 3.5f));

        play.Wait(0.6f);
        Assert.True(between.Material.IsTransparent);
        Assert.All([aside, beyond], tree => Assert.True(tree.IsStatic && !tree.Material.IsTransparent));

        play.Hold(1, Key.A).Wait(0.6f);
        Assert.False(between.Material.IsTransparent);
    }

    [Fact]
    public void From_the_farthest_camera_a_player_at_home_is_seen_from_every_plot()
    {
        HashSet<Vector3> tried = [];
        for (int seed = 1; tried.Count < PlazaPlan.Plots.Count; seed++)
        {
            using var play = new Playthrough(new() { Seed = seed, Prepare = () => Store.SetFloat("fov_seting", 1) }).Start();
            if (!tried.Add(play.Home.Transform.Position)) continue;

            play.Wait(1);
            var (eye, chest) = (Camera.Main!.Transform.Position, play.Feet + Vector3.Up);
            var inTheWay = Scene.FindAll<MeshRenderer>().Where(solid => solid.Enabled && !solid.Material.IsTransparent
                && Enumerable.Range(0, 10).Any(step => solid.Bounds.Contains(Vector3.Lerp(eye, chest, step / 14f))));
            Assert.Empty(inTheWay.Select(solid => solid.SceneObject.Name));
        }
    }
}
