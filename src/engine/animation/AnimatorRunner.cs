/*
 * Advances each enabled animator once per Step, by scaled or unscaled frame time multiplied by its
 * own Speed.
 */
namespace ToteTown.Engine.Animation;

/// <summary>Steps every enabled animator, after the frame steps and before the late ones.</summary>
sealed class AnimatorRunner
{
    readonly List<Animator> animators = [];

    public void Add(Animator animator) => animators.Add(animator);

    public void Remove(Animator animator) => animators.Remove(animator);

    public void Step()
    {
        var view = Camera.Main?.View;
        // Indexed rather than foreach, because Advance can run listeners that enable or disable
        // animators and so change the list.
        for (int i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            // Without a main camera the view is null, the comparison fails, and nobody is skipped.
            if (animator.StopsOutOfView && view?.Sees(animator.WorldBounds) == false) continue;
            try
            {
                animator.Advance(Clock.DeltaOf(animator.UsesUnscaledTime) * animator.Speed);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
    }
}
