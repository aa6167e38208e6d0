namespace ToteTown.Play.Game;

/// <summary>Plays a particle system only while the camera rig is near.</summary>
public sealed class ParticleCull_Qex : Component
{
    public required ParticleSystem particle;
    public float cullDistance = 34.5f;

    bool? wasFar;

    // Switching an object off stops its particles, and pooled objects come back.
    protected override void OnEnable() => wasFar = null;

    protected override void OnFrame()
    {
        if (VirtualCameraControllerVun_Qex.Ins is not { } rig) return;
        bool isFar = Vector3.DistanceSquared(Transform.Position, rig.LastPos) > cullDistance * cullDistance;
        if (isFar == wasFar) return;
        wasFar = isFar;
        if (isFar)
        {
            particle.Stop();
            particle.Clear();
        }
        else if (!particle.IsPlaying)
        {
            particle.Play();
        }
    }
}
