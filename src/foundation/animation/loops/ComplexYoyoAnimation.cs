namespace ToteTown.Foundation.Animation;

/// <summary>Bobs to and fro with timings that belong to the directions, and stays where it is when stopped.</summary>
public sealed class ComplexYoyoAnimation : TwoPointAnim
{
    protected override void Play() => Repeat(reverse
        ? Leg(Path.To, timeDo2, timeStay2).Then(Leg(Path.From, timeDo1, timeStay1))
        : Leg(Path.To, timeDo1, timeStay1).Then(Leg(Path.From, timeDo2, timeStay2)));
}
