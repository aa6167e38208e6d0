namespace ToteTown.Content.Avatar;

/// <summary>The third-person view: the pivot that drags turn, the cameras behind it, and taps on the world.</summary>
public sealed class CameraRig
{
    /// <summary>Build it after the avatar.</summary>
    public CameraRig(Transform followPoint)
    {
        var root = new SceneObject("Camera rig");
        var eye = root.AddChild("Main camera");
        Camera = eye.Add<Camera>();
        eye.Add(new CameraBrain { DefaultBlendTime = 0.6f });
        eye.Add<AudioListener>();
        eye.Add<SightLine>();
        var clickable = LayerMask.Of(Layers.Clickable);
        eye.Add(new ClicktableRaycaster_Qex { camera = Camera, rayDistance = 40, selectableLayer = clickable });

        var pivot = root.AddChild("Pivot", followPoint.Position);
        // Steeper, the view would show the ground about the avatar rather than the way ahead, and lose the player who drags it.
        Pivot = pivot.Add(new TPSCameraTarget { followPoint = followPoint, minAngleX = -25, maxAngleX = 60 });
        Pivot.Look(followPoint);
        pivot.Add(new RoomSeeker { pivot = Pivot, camera = Camera });

        // The view rests looking down at the avatar, and flight at rest should be level.
        var course = pivot.AddChild("Flight course").Transform;
        course.LocalEulerAngles = new(-followPoint.EulerAngles.X, 0, 0);
        pivot.Add(new LookMoveContainer { lookTarget = course, backwardTarget = course });

        // On the pivot, because effects are culled by their distance from the camera controller.
        pivot.Add(new VirtualCameraControllerVun_Qex
        {
            cameras = [FollowCamera(pivot), FollowCamera(pivot)],
            baseDistance = 8.5f,
            maxDistance = 18,
            bigShakeMagnitude = 3,
            smallShakeMagnitude = 1,
            smallShakeDuration = 0.15f,
        });
    }

    public Camera Camera { get; }

    public TPSCameraTarget Pivot { get; }

    static VirtualCamera FollowCamera(SceneObject pivot)
    {
        var holder = pivot.AddChild("Follow camera");
        holder.Add<CameraNoise>();
        holder.Add(new CameraCollision { obstacles = Layers.BlocksView, leastRoom = 6 });
        return holder.Add(new VirtualCamera { Follow = pivot.Transform, LookAt = pivot.Transform });
    }
}
