namespace ToteTown.Play.Characters.Models;

/// <summary>Drives one layer of whichever animator it is handed.</summary>
public class HumanoidAnimator : Component
{
    public int layer;

    public event Action<Animator?>? OnChangeAnimator;

    public AnimatorContainer container { get; } = new();

    public virtual void SetAnimator(Animator? animator)
    {
        container.animator = animator;
        if (animator is not null) ActivateLayer(animator, layer);
        ResetAll();
        OnChangeAnimator?.Invoke(animator);
    }

    public virtual void ResetAll() { }

    /// <summary>The first layer always keeps its weight.</summary>
    public void ActivateLayer(Animator animator, int layerIndex)
    {
        for (int i = 1; i < animator.LayerCount; i++) animator.SetLayerWeight(i, i == layerIndex ? 1 : 0);
    }
}
