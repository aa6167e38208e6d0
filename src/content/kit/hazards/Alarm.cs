namespace ToteTown.Content.Kit;

/// <summary>Sounds whenever its object appears within the player's hearing.</summary>
public sealed class Alarm : Component
{
    public required AudioClip sound;
    public float reach = 30;

    protected override void OnEnable()
    {
        if (PlayerHub_Qex.Ins?.CurrentPos.IsInRange(Transform.Position, reach) == true)
            AudioManager.Ins?.Play3DSFX(sound, Transform.Position, 1.5f * reach, AudioRolloff.Linear);
    }
}
