/*
 * Checks the camera's conversions between world, viewport, screen and clip space, first against
 * hand-worked numbers and then against each other.
 */
namespace ToteTown.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Looking_along_z_x_is_to_the_right_and_y_is_up()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });

        // At 90 degrees the view reaches 10 up at depth 10, so a height of 5 lies at 0.5 + 0.25.
        // Sideways the offset shrinks by the aspect.
        Near.Equal(new Vector3(0.5f + 0.25f / Display.Aspect, 0.75f, 10), camera.WorldToViewport(new(5, 5, 10)));
        Assert.True(camera.WorldToScreen(Vector3.Back).Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_drawn_picture_agree(bool orthographic)
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = orthographic });
        // Turned about all three axes, so swapped axes or signs cannot cancel out.
        camera.Transform.SetPose(new(3, 7, -2), Quaternion.Euler(25, 130, 10));

        var ray = camera.ScreenToRay(new(200, 500));
        var point = ray.Origin + ray.Direction * 12;

        Near.Equal(new Vector2(200, 500), camera.WorldToScreen(point).XY, tolerance: 0.05f);
        var clip = Vector4.Transform(point, camera.View.WorldToClip);
        // Viewport values run from 0 to 1 and clip values from -1 to 1 after dividing by W, so
        // 0.75 becomes 0.5.
        Near.Equal(camera.WorldToViewport(point).XY * 2 - Vector2.One, new Vector2(clip.X, clip.Y) / clip.W);
    }
}
