/*
 * Checks that a UI marker follows a point in the world, and who owns it over its lifetime. A
 * BasicFP takes its marker from a template or a pool, and the manager added in the constructor
 * places it on the canvas. The camera is moved through a virtual camera, so one step has to carry
 * the change to the real camera and then to the marker.
 */
using System.Runtime.CompilerServices;

namespace ToteTown.Tests.Gui;

public sealed class FollowerTests : GuiFixture
{
    static readonly ITemplate<TransformFollowerUI> Marker =
        Template.Of(() => RectTransform.Create("marker").Add<TransformFollowerUI>());

    readonly Transform viewpoint;

    public FollowerTests()
    {
        viewpoint = new SceneObject("viewpoint").Add<VirtualCamera>().Transform;
        new SceneObject("camera").Add<Camera>().SceneObject.Add<CameraBrain>();
        canvas.SceneObject.Add(new TransformFollowerManager { worldFollowerParent = canvas.RectTransform });
    }

    [Fact]
    public void A_follower_stands_over_its_point_from_the_start_and_never_lags_behind_the_camera()
    {
        var point = Point();
        var follower = point.Follower;
        Near.Equal(new Vector2(640, 360), follower.Transform.Position.XY);

        // At a field of view of 60 degrees, the top of the screen is 10 tan 30 above a point 10 away.
        viewpoint.Position = Vector3.Down * 10 * MathF.Tan(30 * Scalar.ToRadians);
        // A marker placed before the camera has moved would still be at 360 after this step.
        engine.Step();
        Near.Equal(new Vector2(640, 720), follower.Transform.Position.XY, 0.1f);
        var mapped = TransformFollowerManager.Ins!.GetWorldPos(canvas.RectTransform, point.Transform.Position);
        Near.Equal(follower.Transform.Position, mapped);

        follower.notFollowByTransform = true;
        // The point is now behind the camera. The marker stays put while following is off, and is
        // parked far outside the canvas at 9999 once it is on again.
        point.Transform.Position = new(3, 0, -10);
        engine.Step();
        Near.Equal(new Vector2(640, 720), follower.Transform.Position.XY, 0.1f);

        follower.notFollowByTransform = false;
        engine.Step();
        Near.Equal(new Vector2(9999, 9999), follower.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_follower_is_hidden_and_destroyed_with_its_point_but_not_once_it_serves_another()
    {
        var (first, second) = (Point(), Point());
        var follower = first.Follower;
        first.Enabled = false;
        Assert.False(follower.SceneObject.IsActive);
        first.Enabled = true;
        Assert.True(follower.SceneObject.IsActive);

        // The marker goes back to the pool and the second point receives the same instance. The
        // first point must then give up its claim, or destroying it would take the second one's
        // marker along.
        follower.Recycle();
        Assert.Same(follower, second.Follower);
        first.SceneObject.Destroy();
        engine.Step(2);
        Assert.True(follower.SceneObject.IsActive);
        second.SceneObject.Destroy();
        engine.Step();
        Assert.False(follower.Exists());
    }

    [Fact]
    public void A_pooled_follower_keeps_nothing_of_the_last_world_alive()
    {
        var point = PointWhoseFollowerWentBack();
        LoadEmptyScene();
        GC.Collect();

        // The marker outlives the scene in its pool, so a reference it still held to its last
        // point would keep that point alive here.
        Assert.False(point.IsAlive);
        Assert.Single(Scene.FindAll<TransformFollowerUI>(includeInactive: true));
    }

    /// <summary>
    /// Without inlining, no local of the calling test can hold the point when garbage is collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PointWhoseFollowerWentBack()
    {
        var point = Point();
        point.RespawnFollower();
        point.DestroyFollower();
        return new WeakReference(point);
    }

    static BasicFP Point()
    {
        var point = new SceneObject("point").Add(new BasicFP { followerTemplate = Marker });
        point.Transform.Position = new(0, 0, 10);
        return point;
    }
}
