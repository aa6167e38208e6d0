namespace ToteTown.Tests.Kit;

public sealed class IconTests
{
    // A slip in path data fails only when the icon is first painted, and no run without a window paints one.
    [Fact]
    public void Every_icon_fills_its_square_without_being_cut_off() => Assert.All(typeof(Icons).GetFields(), icon =>
    {
        using var picture = ((PaintedTexture)((Sprite)icon.GetValue(null)!).Texture).Paint();
        int last = picture.Width - 1;
        var rim = Enumerable.Range(0, last).SelectMany(i => new[] { (i, 0), (i, last), (0, i), (last, i) });

        Assert.InRange(picture.Pixels.Average(pixel => pixel.Alpha / 255f), 0.25f, 0.9f);
        Assert.DoesNotContain(rim, point => picture.GetPixel(point.Item1, point.Item2).Alpha > 200);
    });
}
