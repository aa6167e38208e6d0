namespace ToteTown.Content.Kit;

/// <summary>What the prize of an ad stand is shown on.</summary>
public static class Podiums
{
    const float Height = 0.45f;

    /// <returns>The place for the prize.</returns>
    public static SceneObject Podium(this SceneObject stand, Rarity rarity) => stand.Podium(Palette.Rarities[(int)rarity]);

    /// <returns>The place for the prize, which turns, and scales what is put on it.</returns>
    public static Transform Turntable(this SceneObject stand, Color color, float scale = 1)
    {
        var table = stand.Podium(color);
        table.Transform.LocalScale = new(scale);
        table.Add(new SpinningAnim { spinY = true, timeDo = 9 });
        return table.Transform;
    }

    static SceneObject Podium(this SceneObject stand, Color color)
    {
        stand.Showing(mesh => mesh
            .Cone(Palette.WatchAd, 1.9f, 0.22f, 1.8f, sides: 16).At(0, 0.11f, 0)
            .Cone(Palette.Panel, 1.3f, Height, 1.2f, sides: 16).At(0, Height / 2, 0)
            .Disc(color, 1).At(0, Height + 0.01f, 0).Glowing(0.5f)
            .Ball(Palette.Money, 0.13f).At(0, 0.26f, 1.55f).Glowing().Smoothed(0.5f).Around(8));
        stand.Piece("Podium", default, layer: Layers.Barrier)
            .Add(new CylinderCollider { Radius = 1.1f, Height = 2.4f, Center = Vector3.Up * 1.2f });
        return stand.AddChild("Display", Vector3.Up * Height);
    }
}
