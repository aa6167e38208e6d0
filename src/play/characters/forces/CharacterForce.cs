namespace ToteTown.Play.Characters.Forces;

/// <summary>Gathers the forces that act on the character and writes them into its velocity.</summary>
public sealed class CharacterForce : CharacterAbility
{
    public required CharacterControllerTrigger trigger;

    readonly List<EnvironmentForce> forces = [];
    bool needDisableGravity;

    public override string GroupID => GravityGroup;

    public override bool IsLock => needDisableGravity;

    public override void Process()
    {
        controller.constForce = GetEnvironmentForce();
        if (needDisableGravity) controller.fallVelocity = 0;
    }

    /// <summary>Returns the sum of the constant forces, and hands the accumulating ones to the controller.</summary>
    public Vector3 GetEnvironmentForce()
    {
        needDisableGravity = false;
        var sum = Vector3.Zero;
        foreach (var force in GetAllForces())
        {
            var push = force.GetForce(Transform.Position);
            if (force.AddForce) controller.AddEnvForce(push * Clock.Delta);
            else sum += push;
            needDisableGravity |= force.disableGravity;
        }
        return sum;
    }

    /// <summary>The list is good until the next call.</summary>
    public List<EnvironmentForce> GetAllForces()
    {
        forces.Clear();
        var underfoot = controller.StandingGroundCollider;
        if (underfoot.Exists() && controller.nearGround && underfoot.TryGet(out ForceGround? ground)) forces.Add(ground);
        foreach (var collider in trigger.stayingColliders)
        {
            if (collider.Exists() && collider.TryGet(out EnvironmentForce? area)) forces.Add(area);
        }
        return forces;
    }
}
