/*
 * Swaps a pooled model under main and tells listeners as the old one goes and the new one arrives.
 * The speeds and the wing are only stored here for others to read.
 */
namespace ToteTown.Play.Characters.Models;

/// <summary>Holds the model of a worker, egg or pet, and swaps it.</summary>
public sealed class CharacterGraphicVun : Component
{
    /// <summary>Models are spawned under it.</summary>
    public required Transform main;

    public bool unscaledAnimation;

    public event Action? OnDestroyOldModel;

    public event Action<WorkerModel_Qex>? OnChangeModel;

    public BikeData? curentWing { get; private set; }

    public WorkerModel_Qex? Model { get; private set; }

    public WorkerModelData_Qex? CurrentSkin { get; private set; }

    public float animatorSpeed { get; private set; }

    public float moveSpeed { get; private set; }

    /// <returns>The new <see cref="Model"/>.</returns>
    public WorkerModel_Qex ChangeModel(WorkerModelData_Qex skin)
    {
        // Set before both events, so listeners of OnDestroyOldModel read the new skin here while
        // Model is still the old one.
        CurrentSkin = skin;
        if (Model is { } old)
        {
            // The held item is recycled on its own and forgotten, so the model goes back to the
            // pool with an empty hand.
            old.HandStorage?.ClearItems();
            old.Recycle();
            OnDestroyOldModel?.Invoke();
        }

        var model = Model = PoolObjects.Ins.Spawn(skin.ModelTemplate, main);
        model.Transform.LocalScale = Vector3.One;
        OnChangeModel?.Invoke(model);
        return model;
    }

    public void SetMoveSpeed(float speed) => moveSpeed = speed;

    public void SetAnimatorSpeed(float speed) => animatorSpeed = speed;

    public void SetWing(BikeData? wing) => curentWing = wing;

    /// <summary>
    /// Adopts a model already placed under this object, without raising OnChangeModel or setting
    /// CurrentSkin.
    /// </summary>
    protected override void OnWake() => Model ??= SceneObject.GetInChildren<WorkerModel_Qex>();
}
