namespace ToteTown.Foundation.Animation;

/// <summary>Bobs to and fro, starting over whenever it is enabled, and glides home when it is stopped.</summary>
public sealed class YoYoAnimation : TwoPointAnim
{
    /// <summary>Jumps back to the first point in place of travelling there.</summary>
    public bool restart;

    protected override bool MustStartInEnable => true;

    protected override void Play()
    {
        var legs = Leg(Path.To, timeDo1, timeStay1);
        Repeat(restart ? legs : legs.Then(Leg(Path.From, timeDo2, timeStay2)));
    }

    protected override void Stop() => Run(Transform.TweenLocalPosition(Root, timeDo1).Eased(ease));

    // Nobody sees it bob while it is hidden, and it starts over when it comes back.
    protected override void OnDisable() => base.Stop();
}
