namespace ToteTown.Play.Characters.Player;

/// <summary>A record of player sounds that content may hold. No behaviour reads it.</summary>
public sealed class PlayerSoundConfigVun
{
    public float footStepDelayWalk;
    public float footStepDelayRun;
    public List<AudioClip> footSteps = [];
    public List<AudioClip> jumpSounds = [];
    public List<AudioClip> actionSounds = [];
    public List<AudioClip> landingSounds = [];
    public List<AudioClip> hardLandingSounds = [];
    public List<AudioClip> climbSounds = [];
    public AudioClip? PunchSound;
    public AudioClip? StealSuccess;
    public AudioClip? UpgradeStrength;
}
