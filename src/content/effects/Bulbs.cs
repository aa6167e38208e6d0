namespace ToteTown.Content.Kit;

/// <summary>Shows the colour of a light on its object's mesh. The light itself stays off, or it would replace the sun.</summary>
sealed class Bulbs : Component
{
    public required Light light;

    MeshRenderer Glass => field ??= Require<MeshRenderer>();

    protected override void OnFrame() => Glass.OwnMaterial.Color = light.Color.Lighter(0.3f);
}
