namespace ToteTown.Content.Kit;

/// <summary>Aims a knock away from the middle of its object. It must be added before the knock, so as to hear first.</summary>
public sealed class Rebound : Component, IEntityEnter
{
    public required SpringAnimation wobble;

    public void OnEntityEnter(SceneObject entity)
    {
        Require<KnockTrigger_Qex>().dir = (entity.Transform.Position - Transform.Position).Flat.Normalized;
        wobble.Play();
    }
}
