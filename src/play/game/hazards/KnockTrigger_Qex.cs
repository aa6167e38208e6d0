namespace ToteTown.Play.Game;

/// <summary>Knocks away the player who enters it.</summary>
public sealed class KnockTrigger_Qex : Component, IEntityEnter
{
    /// <summary>In the world's space.</summary>
    public Vector3 dir;

    /// <summary>The force of the jump.</summary>
    public float force;

    public float speed;

    public void OnEntityEnter(SceneObject entity) => entity.Get<PlayerStats>()?.KnockOut(dir, force, speed);
}
