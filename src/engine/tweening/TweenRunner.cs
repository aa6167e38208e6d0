namespace ToteTown.Engine.Tweening;

/// <summary>Steps tweens in the order of their making. One that a completion makes takes its first step a frame later.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int RunningCount => tweens.Count(IsStepped);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsStepped(tweens[i])) tweens[i].Step();
        }
        tweens.RemoveAll(static tween => !IsStepped(tween));
    }

    public void KillAll(object id)
    {
        foreach (var tween in tweens)
        {
            if (id.Equals(tween.Id)) tween.Kill();
        }
    }

    static bool IsStepped(Tween tween) => tween is { IsRunning: true, IsNested: false };
}
