namespace ToteTown.Content.Worlds;

/// <summary>The market stall that buys carried workers.</summary>
static class SellPad
{
    public static void Build(SceneObject world)
    {
        var stall = PlazaPlan.SellPad.AddTo(world, "Sell pad").Showing(mesh => mesh
            .RoundedBox(Palette.Wood, 3.6f, 1.1f, 1.1f, 0.12f).At(0, 0.55f, -1.7f)
            .RoundedBox(Palette.Panel, 3.9f, 0.16f, 1.4f).At(0, 1.15f, -1.7f)
            .Box(Palette.Panel, 0.16f, 2.2f, 0.16f).At(1.7f, 2.2f, -2).Mirrored()
            .Group(HouseParts.Awning(Palette.Danger, width: 4.2f, stripes: 7)).At(0, 3.4f, -2.5f)
            .Group(HouseParts.Coin).At(-1, 1.24f, -1.6f).Repeated(5, 0.015f, 0.11f, 0)
            .Group(HouseParts.Coin).At(-0.3f, 1.24f, -1.5f).Repeated(3, -0.02f, 0.11f, 0)
            .Ball(Palette.Path, 0.42f, 0.38f, 0.38f).At(0.95f, 1.55f, -1.7f)
            .Cone(Palette.Path, 0.08f, 0.25f, 0.24f).At(0.95f, 2, -1.7f));
        stall.Piece("Counter", new(0, 0, -1.7f), layer: Layers.Barrier).Filling(new(3.8f, 3, 1.3f));
        // The camera passes through it, and a player behind it would be lost. The pad is apart, so that one who stands on it
        // is not taken to be within the stall.
        stall.Add<SeeThrough>();
        var sign = stall.Sign(new(0, 4.3f, -1.7f), width: 520);
        sign.Legible(smallestText: 68).MaxDistance = 45;
        sign.Text("SELL WORKERS", 68).Tinted(Palette.Money);

        var pad = stall.AddChild("Pad", new(0, 0, 0.9f)).Showing(mesh => mesh
            .Cone(Palette.Danger, 1.7f, 0.1f, 1.6f, sides: 20).At(0, 0.06f, 0)
            .Disc(Palette.Panel, 1.3f).At(0, 0.12f, 0)
            .Group(HouseParts.Coin).Scaled(2).At(0, 0.13f, 0));
        var button = pad.WorldButton("SELL WORKER", Icons.Sell, radius: 1.6f, color: Palette.Danger);
        pad.Add(new SellWorkerButtonVun_Qex
        {
            button = button,
            sellParticle = pad.Add(new ParticleSystem { Effect = Particles.Coins }),
            sellSound = Sfx.Sell,
        });
    }
}
