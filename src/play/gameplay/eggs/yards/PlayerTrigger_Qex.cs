/*
 * Remembers a character on entry, reports it on each frame while it exists, and forgets it on
 * exit. A yard uses the stay event to take a carried egg.
 */
namespace ToteTown.Play.Gameplay.Eggs;

/// <summary>Reports the character that stands in the trigger beside it.</summary>
public sealed class PlayerTrigger_Qex : Component, IEntityEnter, IEntityExit
{
    public Action<SimpleCharacterController>? OnEnterEvent;
    public Action<SimpleCharacterController>? OnStayEvent;
    public Action<SimpleCharacterController>? OnExitEvent;

    SimpleCharacterController? stayingController;

    public void OnEntityEnter(SceneObject entity)
    {
        if (entity.TryGet(out stayingController)) OnEnterEvent?.Invoke(stayingController);
    }

    public void OnEntityExit(SceneObject entity)
    {
        // Other entities may leave the trigger too, and only the remembered character's exit ends
        // the stay.
        if (stayingController is null || entity.Get<SimpleCharacterController>() != stayingController) return;
        OnExitEvent?.Invoke(stayingController);
        stayingController = null;
    }

    protected override void OnFrame()
    {
        // The character can be destroyed inside the trigger, so its existence is checked on each
        // frame.
        if (stayingController.Exists()) OnStayEvent?.Invoke(stayingController);
    }
}
