namespace ToteTown.Content.Kit;

/// <summary>Marks a happy moment for eye and ear at once.</summary>
public static class Cheers
{
    public static void Cheer(this SceneObject place, ITemplate<RecyclableObject> effect, AudioClip sound)
    {
        PoolObjects.Ins.Spawn(effect, place.Transform.Position + Vector3.Up);
        AudioManager.Ins?.PlaySFX(sound);
    }
}
