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
}
