namespace ToteTown.Foundation.Authoring;

// What an editor's layout and asset tools keep on an object. None of them does anything in the running game.

/// <summary>How the children are laid out on a grid.</summary>
public sealed class GridSort : Component
{
    public float scale = 1;
    public SortAnchor XAnchor;
    public SortAnchor ZAnchor;
}

/// <summary>How the children are laid out on a spiral.</summary>
public sealed class SpiralSort : Component
{
    public float stepHeight;
    public float stepAngle;
}

/// <summary>The name by which the levels of detail are found among the children.</summary>
public sealed class LODEdit : Component
{
    public string levelName = "lod_level";
}

/// <summary>Where the templates are that replace the children.</summary>
public sealed class TemplateReplacer : Component
{
    public string templateFolder = "";
}

/// <summary>An ID that no other object has.</summary>
public sealed class Identificator : Component
{
    public string UniqueID = "";
}

public sealed class TemplateCreator : Component;

public sealed class SlotCreator : Component;

public sealed class ParticleCreator : Component;

public sealed class ImageDownloader : Component;

public sealed class MeshColliderEdit : Component;

/// <summary>The groups under which an editor lists the fields of a <see cref="BaseData"/>.</summary>
public static class BaseDataConst
{
    public const string Information = "Infors";
    public const string Name = Information + "/Name";
    public const string ID = Information + "/ID";
    public const string Description = Information + "/Description";
}
