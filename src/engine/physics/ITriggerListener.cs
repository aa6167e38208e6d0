namespace ToteTown.Engine.Physics;

/// <summary>A component at or below a <see cref="RigidBody"/> that hears of its trigger contacts after each step.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerStay(Collider other);

    /// <summary>Also comes when the other collider, or the body, is switched off or destroyed.</summary>
    void OnTriggerExit(Collider other);
}
