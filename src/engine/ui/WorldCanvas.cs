namespace ToteTown.Engine.UI;

/// <summary>Shows the labels and images on and below its object in the world, as one flat sign.</summary>
public sealed class WorldCanvas : UIComponent
{
    static readonly EngineLocal<List<WorldCanvas>> Enlisted = new(() => []);

    /// <summary>The length of a canvas unit in the world, before the object's own scale.</summary>
    public float UnitSize { get; set; } = 0.01f;

    /// <summary>When off, the sign turns with its object and is read by looking along the object's +Z.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>It fades away as the camera nears this distance.</summary>
    public float MaxDistance { get; set; } = 25;

    /// <summary>It fades away within this distance, where it would fill the view: one that faces the camera, along the view.</summary>
    public float MinDistance { get; set; }

    /// <summary>
    /// The least share of the screen's height that one canvas unit of a sign that faces the camera may cover. Farther away than
    /// that, the sign grows, so that its smallest words stay legible until it fades.
    /// </summary>
    public float LeastUnitOnScreen { get; set; }

    internal static List<WorldCanvas> All => Enlisted.Value;

    /// <summary>How much larger than its own size the sign is drawn, seen from there.</summary>
    internal float GrowthSeenFrom(in View view)
    {
        if (!FacesCamera || LeastUnitOnScreen <= 0) return 1;
        float distance = Vector3.Distance(Transform.Position, view.Position);
        float share = Transform.WorldScale.Y * UnitSize * view.Zoom / 2 / distance;
        return Math.Max(1, LeastUnitOnScreen / share);
    }

    /// <summary>Whether, in the last picture, a nearer sign or the HUD was over it, so that it faded.</summary>
    public bool IsCovered { get; internal set; }

    /// <summary>Runs to 0 while the sign is covered, and back to 1.</summary>
    internal float Prominence { get; set; }

    /// <summary>Makes a sign of <paramref name="size"/> canvas units at a local position.</summary>
    public static WorldCanvas Create(string name, Transform? parent, Vector3 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        (rect.Size, rect.LocalPosition) = (size, position);
        return rect.Add<WorldCanvas>();
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
