namespace ToteTown.Play.Characters.Models;

/// <summary>Hands a driver the animator of whichever skin is worn.</summary>
public sealed class AnimatorChangeListener : Component
{
    public required HumanoidGraphic graphic;
    public required HumanoidAnimator animator;

    protected override void OnStart()
    {
        graphic.OnChangeModel += Apply;
        if (graphic.Model is { } model) Apply(model);
    }

    void Apply(HumanoidModel model) => animator.SetAnimator(model.animator);
}
