namespace ToteTown.Play.Characters.Models;

/// <summary>The pooled model of a skin.</summary>
public sealed class HumanoidModel : RecyclableObject
{
    public required Animator animator;
}
