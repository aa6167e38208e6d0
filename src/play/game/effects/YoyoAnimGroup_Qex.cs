namespace ToteTown.Play.Game;

/// <summary>Plays its animations one after another like a wave, and rests between waves.</summary>
public sealed class YoyoAnimGroup_Qex : Component
{
    public required List<SingleYoyoAnim> anims;
    public required FixedCooldownTimer timeDelay;
    public float delayGroup;

    int index;
    double timeEnd;

    protected override void OnFrame()
    {
        if (!timeDelay.Call() || Clock.Time <= timeEnd + delayGroup) return;
        anims[index].Play();
        if (++index == anims.Count) (index, timeEnd) = (0, Clock.Time);
    }
}
