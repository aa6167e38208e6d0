namespace ToteTown.Play.Characters.Models;

/// <summary>Ties a humanoid's controller, skin, animator and facing together.</summary>
public sealed class HumanoidController : Component
{
    public required SimpleCharacterController controller;
    public required HumanoidGraphic graphic;
    public required HumanoidAnimator animator;
    public required CharacterRotator rotator;

    /// <summary>What the camera follows while the humanoid walks.</summary>
    public required Transform lookPoint;

    protected override void OnStart()
    {
        graphic.OnChangeModel += Animate;
        animator.SetAnimator(graphic.Model?.animator);
    }

    void Animate(HumanoidModel model) => animator.SetAnimator(model.animator);
}
