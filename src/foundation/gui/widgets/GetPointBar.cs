/*
 * Launches all icons in one go, each with a longer flight than the one before, while a routine
 * waits for them to land. An icon hops near the start, moves to the target, reports its arrival,
 * returns to the pool and sets off the pop. The arrivals count down a shared local, which releases
 * the routine to call finish.
 */
namespace ToteTown.Foundation.Gui;

/// <summary>Flies reward icons into a bar's own icon, which pops as each arrives.</summary>
public sealed class GetPointBar : Component
{
    public required Image target;
    public required Transform scaleTarget;
    public required ITemplate<JumpIcon> iconTemplate;
    public float timeIncrease = 0.15f;
    public float totalTimeRoot = 1;

    Tween? iconSeq;

    /// <param name="start">A world position on the bar's canvas.</param>
    /// <param name="step">Runs at each arrival.</param>
    /// <param name="finish">Runs once, after the last.</param>
    public void Get(int count, Vector3 start, Action? step = null, Action? finish = null) =>
        StartRoutine(FlyAll(count, start, step, finish));

    IEnumerator<Wait> FlyAll(int count, Vector3 start, Action? step, Action? finish)
    {
        int flying = count;
        for (int i = 0; i < count; i++)
        {
            Fly(start, totalTimeRoot + timeIncrease * i, arrive: () =>
            {
                flying--;
                step?.Invoke();
            });
        }
        // A count of zero launches nothing and passes straight through, so finish still runs.
        yield return Wait.Until(() => flying <= 0);
        finish?.Invoke();
    }

    void Fly(Vector3 start, float seconds, Action arrive)
    {
        var icon = PoolObjects.Ins.Spawn(iconTemplate, Transform);
        var size = target.RectTransform.Size;
        icon.Transform.LocalScale = Vector3.One;
        icon.RectTransform.Size = size;
        icon.SetIcon(target.Sprite, nativeSize: true);
        // Follows SetIcon because the native size would otherwise replace the target's.
        icon.SetSize(size.X, size.Y);

        // The hop takes 40 to 60 percent of the flight and the move takes the rest, so the total
        // stays at seconds.
        float jumping = seconds * Rng.Range(0.4f, 0.6f);
        icon.Jump(start, jumping, () => icon.Move(target.Transform.Position, seconds - jumping, () =>
        {
            arrive();
            icon.Recycle();
            Pop();
        }));
    }

    void Pop()
    {
        iconSeq?.Kill();
        scaleTarget.LocalScale = Vector3.One;
        iconSeq = Tween.Sequence().Then(scaleTarget.TweenScale(1.3f, 0.1f)).Then(scaleTarget.TweenScale(1, 0.2f)).Unscaled();
    }
}
