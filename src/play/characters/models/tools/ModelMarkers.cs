namespace ToteTown.Play.Characters.Models;

// Notes that an author may leave on a model. None of them acts in the running game.

public sealed class AddTemplateToSlot : Component;

public sealed class CreateMaterial : Component
{
    public string suffixes = "";
}

public sealed class LODEditHuv : Component
{
    public LodGroup? lod;
    public string levelName = "lod_level";
}

public sealed class ModelCreator : Component;

public sealed class ModelScaler : Component
{
    public MeshRenderer? mesh;
    public float targetVolume;
}
