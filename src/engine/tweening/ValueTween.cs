namespace ToteTown.Engine.Tweening;

/// <summary>Leads one value along a course that sets out from wherever the value stands on the first step.</summary>
/// <param name="course">The value for a starting value and an eased progress.</param>
/// <param name="distance">The length of the course from a starting value, for kinds that can go by speed.</param>
sealed class ValueTween<T>(
    SceneObject? target, float seconds, Func<T> get, Action<T> set, Func<T, float, T> course, Func<T, float>? distance = null)
    : Tween(seconds, target) where T : struct
{
    T start;

    private protected override void Begin()
    {
        start = get();
        if (IsSpeedBased && distance is not null && Seconds > 0) Seconds = distance(start) / Seconds;
    }

    private protected override void Show(float progress) => set(course(start, Ease.At(progress)));
}
