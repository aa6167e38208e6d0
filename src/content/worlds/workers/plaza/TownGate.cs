/*
 * Sets up the town's gate and a trail of glowing arrows on the ground. Build places towers,
 * bunting, balloons and posts in mirrored pairs, then calls Banner for the sign over the posts and
 * Arrows for the chevrons. All but the arrows hang from the gate object and so follow
 * PlazaPlan.Gate; the arrows hang from the landscape's root and keep their places if the gate
 * moves.
 */
namespace ToteTown.Content.Worlds;

/// <summary>The way out to the road: two towers, an arch between them, and arrows that lead the eye to it.</summary>
static class TownGate
{
    const float HalfSpan = 5.6f;
    const float SignHeight = 7.4f;
    const float PostRadius = 0.5f;

    public static void Build(Landscape land)
    {
        var gate = PlazaPlan.Gate.AddTo(land.Root, "Gate");
        var bunting = Props.Bunting(13);
        foreach (int side in new[] { -1, 1 })
        {
            Props.GateTower.AddTo(gate, new(side * 21, 0, -1.5f));
            // Centred at 12.4 and 13 long, it runs from 5.9, just beside the post, to 18.9, near
            // the tower at 21.
            bunting.AddTo(gate, new(side * 12.4f, 6.6f, -0.6f), isStatic: false).Add<SeeThrough>();
            Props.Balloons.AddTo(gate, new(side * (HalfSpan + 1.1f), 0, 0), isStatic: false).Add<SeeThrough>();
            // The collider takes the radius of the red bands, the widest part of the post.
            gate.Piece("Post", new(side * HalfSpan, 0, -0.6f), layer: Layers.Barrier).FillingRound(PostRadius, SignHeight).ShowingUnlessInTheWay(mesh => mesh
                .Cone(Color.White, 0.45f, SignHeight, 0.4f, sides: 10).At(0, SignHeight / 2, 0)
                .Cone(Palette.Danger, PostRadius, 0.6f, PostRadius, sides: 10).At(0, 0.3f, 0).SeenFromAfar().Repeated(6, 0, 1.2f, 0));
        }
        Banner(gate.Piece("Banner", new(0, SignHeight, -0.6f)));
        Arrows(land.Root);
    }

    static void Banner(SceneObject banner)
    {
        banner.ShowingOverhead(mesh => mesh
            .RoundedBox(Palette.Money, 13, 2.7f, 0.9f, 0.4f).RoundedBox(Palette.WatchAd, 12.2f, 2, 1.1f, 0.2f).Glowing(0.4f));
        banner.Lettering(new(0, 0, 0.62f), 1160, 180, reach: 110).Text("WORKERS AHEAD!", 136);
        banner.Piece("Back", Vector3.Zero, yaw: 180).Lettering(new(0, 0, 0.62f), 1160, 180, reach: 110).Text("TOTE TOWN", 150);

        var bulbs = banner.Piece("Bulbs", new(0, 1.5f, 0))
            .Showing(mesh => mesh.Ball(Color.White, 0.3f).Smoothed(0.6f).At(-6, 0, 0).Glowing().SeenFromAfar()
                .Repeated(9, 1.5f, 0, 0), moves: true);
        // The inner Add runs first, so the light exists, switched off, when Bulbs receives it.
        bulbs.Add(new Bulbs { light = bulbs.Add(new Light { Enabled = false }) });
        bulbs.Add(new HueLight_Qex { speed = 0.15f });
    }

    static void Arrows(SceneObject plaza)
    {
        var arrows = plaza.AddChild("Arrows");
        arrows.Add(new YoyoAnimGroup_Qex
        {
            anims = [.. new[] { 32, 35, 38 }.Select(z => Arrow(arrows, new(0, 0.05f, z)))],
            timeDelay = new(0.18f),
            delayGroup = 0.8f,
        });
    }

    static SingleYoyoAnim Arrow(SceneObject arrows, Vector3 at)
    {
        // The tip is at y = 1, and the quarter turn about X lays it flat, pointing Forward, the
        // way it slides. Slid by 0.7, the tip is 1.7 ahead of its spot, short of the next arrow's
        // tail at 3 - 1 = 2.
        Vector2[] chevron = [new(-2, -1), new(0, 0), new(2, -1), new(2, 0), new(0, 1), new(-2, 0)];
        return arrows.Piece("Arrow", at)
            .Showing(mesh => mesh.Prism(Skin.Plain, 0.02f, chevron).Turned(90, 0, 0).Glowing(0.4f), moves: true)
            .Add(new SingleYoyoAnim
            {
                closeConfig = new() { Position = at },
                openConfig = new() { Position = at + Vector3.Forward * 0.7f },
                timeOpen = 0.3f,
            });
    }
}
