/*
 * Holds the fields of an emitter as the JSON gives them, and translates its textual enumerations
 * into rotation, size, shape and flipbook grid. The translating methods strip the prefix with
 * GetEnum and match the last word, case included; an unknown word falls to the default arm instead
 * of failing. IsAttachment is tested first, and overrides the described size and shape.
 */
namespace ToteTown.Foundation.Authoring;

/// <summary>One emitter of a described effect. Its enumerations are texts such as "Enum.Direction.Top".</summary>
public sealed class ParticleJson
{
    public float[] ParentPosition = [0, 0, 0];
    public float[] ParentRotation = [0, 0, 0];
    public float Brightness;
    public float LightEmission;
    public float LightInfluence;
    public List<ColorSequence> Color = [];
    public List<FloatSequence> Size = [];
    public List<FloatSequence> Transparency = [];
    public float ZOffset;
    /// <summary>
    /// Read by both GetRotation and GetSize, whose cases must agree. "Top" pitches the emitter by
    /// -90 degrees, which swaps its Y and Z axes, so a parent of size (1, 2, 3) becomes (1, 3, 2).
    /// </summary>
    public string EmissionDirection = "";
    public float[] Lifetime = [];
    public float[] RotSpeed = [];
    public float[] SpreadAngle = [];
    public string Shape = "";
    public string ShapeStyle = "";
    public string ShapeInOut = "";
    public float ShapePartial;
    public float[] ShapeSize = [1, 1, 1];
    public string FlipbookLayout = "None";
    public float[] FlipbookFramerate = [];
    public string FlipbookMode = "";
    /// <summary>
    /// Used, with FlipbookSizeY, only when the layout is "Custom"; the named grids carry their own
    /// counts.
    /// </summary>
    public int FlipbookSizeX;
    public int FlipbookSizeY;
    public bool FlipbookStartRandom;
    public float Drag;
    public bool LockedToPart;
    public float TimeScale = 1;
    public float VelocityInheritance;
    public bool WindAffectsDrag;
    public bool IsAttachment;

    /// <summary>
    /// Without a dot LastIndexOf gives -1, so the slice starts at 0 and the whole text is kept:
    /// "None" and "Enum.Direction.None" both give "None".
    /// </summary>
    public static string GetEnum(string value) => value[(value.LastIndexOf('.') + 1)..];

    public bool FlipBookEnable() => GetEnum(FlipbookLayout) != "None";

    public (int Columns, int Rows) GetFlipBookSize() => GetEnum(FlipbookLayout) switch
    {
        "Custom" => (FlipbookSizeX, FlipbookSizeY),
        "Grid2x2" => (2, 2),
        "Grid4x4" => (4, 4),
        "Grid8x8" => (8, 8),
        _ => (0, 0),
    };

    /// <summary>The Euler angles that turn forward into the direction of emission.</summary>
    public Vector3 GetRotation() => GetEnum(EmissionDirection) switch
    {
        "Top" => new(-90, 0, 0),
        "Bottom" => new(90, 0, 0),
        "Back" => new(0, 180, 0),
        "Left" => new(0, -90, 0),
        "Right" => new(0, 90, 0),
        _ => Vector3.Zero,
    };

    /// <summary>The parent's size along the axes of the turned emitter.</summary>
    public Vector3 GetSize(Vector3 baseSize) => GetEnum(EmissionDirection) switch
    {
        _ when IsAttachment => new(0.1f),
        "Top" or "Bottom" => new(baseSize.X, baseSize.Z, baseSize.Y),
        "Left" or "Right" => new(baseSize.Z, baseSize.Y, baseSize.X),
        _ => baseSize,
    };

    /// <summary>
    /// The first arm matches any text, so an attachment is a sphere whatever Shape says.
    /// </summary>
    public EmitterShape GetShape() => GetEnum(Shape) switch
    {
        _ when IsAttachment => EmitterShape.Sphere,
        "Sphere" => EmitterShape.Sphere,
        "Cylinder" => EmitterShape.Cone,
        "Disc" => EmitterShape.Circle,
        _ => EmitterShape.Box,
    };
}
