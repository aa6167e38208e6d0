/*
 * Keeps at most one camera of the list live: set-up turns them all off but the first, and
 * SwitchCamera moves on to the next. The follow distance is written to every camera, from the
 * player's stored share, which a signal keeps current. A shake raises the live camera's noise at
 * once, holds it for its duration, then lets it fade to zero.
 */
namespace ToteTown.Play.Characters.Viewing;

/// <summary>Chooses the live virtual camera, its target and its distance, and shakes it.</summary>
public sealed class VirtualCameraControllerVun_Qex : Singleton<VirtualCameraControllerVun_Qex>
{
    const float CalmingSeconds = 1;

    public required List<VirtualCamera> cameras;

    /// <summary>The follow distance with the player's setting at 0.</summary>
    public float baseDistance;

    /// <summary>The follow distance with the player's setting at 1.</summary>
    public float maxDistance;

    public float bigShakeMagnitude;
    public float smallShakeMagnitude;
    public float smallShakeDuration;

    CameraNoise? channelPerlin;
    CameraBrain? mainCamera;
    int currentCameraIndex;
    List<CameraCollision> colliders = [];
    float fovPercent;

    public bool isDisabled { get; set; }

    public Vector3 LastPos { get; set; }

    public float TimeChangeCamera => mainCamera?.DefaultBlendTime ?? 0;

    VirtualCamera currentCamera => cameras[currentCameraIndex];

    public void SetCameraFollow(Transform target, bool switchCam)
    {
        // The switch comes first, so that the target goes to the new camera and the old one keeps
        // its own.
        if (switchCam) SwitchCamera();
        currentCamera.Follow = currentCamera.LookAt = target;
    }

    /// <summary>
    /// Steps through the list and wraps: with three cameras, index 2 goes back to 0. The old camera
    /// is turned off before the index moves, since currentCamera reads it.
    /// </summary>
    public void SwitchCamera()
    {
        currentCamera.Enabled = false;
        currentCameraIndex = (currentCameraIndex + 1) % cameras.Count;
        currentCamera.Enabled = true;
    }

    public void ActiveCamera(bool active) => (currentCamera.Enabled, isDisabled) = (active, !active);

    public bool IsFollowing(Transform target) => currentCamera.Follow == target;

    public void ToggleCollider(bool value)
    {
        foreach (var collider in colliders) collider.Enabled = value;
    }

    public void SetFollowDistance(float distance)
    {
        foreach (var camera in cameras) camera.CameraDistance = distance;
    }

    /// <summary>Keeps a camera that looks up out of the pet that the player rides, reaching this far from the pivot.</summary>
    public void SetMountRoom(float room)
    {
        foreach (var collider in colliders) collider.mountRoom = room;
    }

    /// <summary>
    /// The share is not clamped here: with distances of 4 and 8, a share of 0.25 gives 5, and 2
    /// gives 12.
    /// </summary>
    public void ResetBaseViewDistance() => SetFollowDistance(float.Lerp(baseDistance, maxDistance, fovPercent));

    public void UpdateFovSetting(float percent)
    {
        fovPercent = percent;
        ResetBaseViewDistance();
    }

    public void CameraBigShake(float duration) => Shake(bigShakeMagnitude, duration);

    public void CameraSmallShake() => Shake(smallShakeMagnitude, smallShakeDuration);

    public void ResetNoise()
    {
        if (channelPerlin is { } noise)
            Tween.Value(noise.AmplitudeGain, 0, CalmingSeconds, gain => noise.AmplitudeGain = gain).OwnedBy(this);
    }

    /// <summary>
    /// Needs at least one camera in the list, as index 0 is read here.
    /// </summary>
    protected override void SetUp()
    {
        mainCamera = Scene.Find<CameraBrain>();
        colliders = SceneObject.GetAllInChildren<CameraCollision>();
        foreach (var camera in cameras) camera.Enabled = false;
        currentCamera.Enabled = true;
    }

    protected override void OnStart()
    {
        // The demo runs without the game's managers.
        UpdateFovSetting(DataManagerVun_Qex.Ins?.FOVSeting ?? 0);
        DataManagerVun_Qex.OnChangeFOV.Listen(this, UpdateFovSetting);
    }

    protected override void OnFrame() => LastPos = Transform.Position;

    /// <summary>
    /// The noise is kept in the field, so that the fade reaches the camera that shook even if
    /// another has gone live meanwhile.
    /// </summary>
    void Shake(float magnitude, float duration)
    {
        channelPerlin = currentCamera.Require<CameraNoise>();
        channelPerlin.AmplitudeGain = magnitude;
        Tween.After(duration, ResetNoise).OwnedBy(this);
    }
}
