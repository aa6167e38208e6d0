namespace ToteTown.Engine.Tweening;

/// <summary>How a tween spreads its change over its time. An ease left unset is <see cref="OutQuad"/>.</summary>
public enum Ease { OutQuad, Linear, InQuad, InOutQuad, InSine, OutSine, InOutSine, OutCubic, InBack, OutBack }

public static class Easing
{
    // Carries a back ease a tenth of the way past its end.
    const float Overshoot = 1.7f;

    /// <summary>The share of the change made after a share of the time: exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t * (2 - t),
    };
}
