namespace ToteTown.Play.Characters.Vehicles;

/// <summary>A trigger that pushes vehicles at every physics step. Pushes die away, so they settle at a steady drift.</summary>
public sealed class PhysicForceGround : Component, IEntityEnter, IEntityStay
{
    public required Transform dir;
    public float force;

    public void OnEntityEnter(SceneObject entity) { }

    public void OnEntityStay(SceneObject entity)
    {
        if (entity.Get<PhysicVehicle>() is not { } vehicle) return;
        Log.Info("Entity stay");
        vehicle.AddEnvForce(dir.Forward * force);
    }
}
