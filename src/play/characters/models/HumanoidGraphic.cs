namespace ToteTown.Play.Characters.Models;

/// <summary>Holds the skin that a humanoid wears, and swaps it.</summary>
public class HumanoidGraphic : Component
{
    /// <summary>Models are spawned under it.</summary>
    public required Transform main;

    public bool unscaledAnimation;

    float animatorSpeed = 1;

    /// <summary>The last moment to take something off the old model, which is about to go to the pool.</summary>
    public event Action? OnReleasingModel;

    public event Action? OnDestroyOldModel;

    public event Action<HumanoidModel>? OnChangeModel;

    public HumanoidModel? Model { get; private set; }

    public void ChangeModel(ITemplate<HumanoidModel> template)
    {
        if (Model is { } old)
        {
            OnReleasingModel?.Invoke();
            old.Recycle();
            OnDestroyOldModel?.Invoke();
        }

        var model = Model = PoolObjects.Ins.Spawn(template, main);
        model.Transform.LocalScale = Vector3.One;
        ResetAnimatorParameters(model.animator);
        (model.animator.Speed, model.animator.UsesUnscaledTime) = (animatorSpeed, unscaledAnimation);
        ChangeHumanoidModel(model);
        OnChangeModel?.Invoke(model);
    }

    public void ResetAnimatorParameters(Animator? animator) => animator?.ResetParameters();

    public void SetAnimatorSpeed(float speed)
    {
        animatorSpeed = speed;
        Model?.animator.Speed = speed;
    }

    /// <summary>Runs after a swap, before <see cref="OnChangeModel"/>.</summary>
    protected virtual void ChangeHumanoidModel(HumanoidModel model) { }

    protected override void OnWake() => Model ??= SceneObject.GetInChildren<HumanoidModel>();
}
