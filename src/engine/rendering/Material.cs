namespace ToteTown.Engine.Rendering;

/// <summary>How a surface looks. Share one wherever possible: renderers are merged and instanced by material.</summary>
public sealed record Material
{
    /// <summary>The name by which data refers to <see cref="Color"/>.</summary>
    public const string MainColor = "_Color";

    /// <summary>Shows a mesh in its own colours.</summary>
    public static readonly Material Default = new();

    /// <summary>Multiplies the mesh's colours. With an alpha below 1 the surface is seen through.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>From 0 to 1: how far the surface shines by itself, whatever the light.</summary>
    public float Glow { get; set; }

    public Blend Blend { get; set; }

    public bool IsUnlit { get; set; }

    public Finish Finish { get; set; }

    /// <summary>Laid over the world from above, so that it runs on unbroken from one slab to the next.</summary>
    public Pattern Pattern { get; set; }

    /// <summary>The pattern's second tone, which stands in for <see cref="Color"/>.</summary>
    public Color PatternColor { get; set; } = new(0.9f, 0.9f, 0.9f);

    public float PatternSize { get; set; } = 2;

    public bool IsTransparent => Blend != Blend.Solid || Color.A < 1;

    public Color GetColor(string name) => name == MainColor ? Color : throw NoSuchColor(name);

    public void SetColor(string name, Color color) => Color = name == MainColor ? color : throw NoSuchColor(name);

    // A material can change, so it is known by its identity; it is a record for the sake of "with".
    public bool Equals(Material? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    static ArgumentException NoSuchColor(string name) => new($"A material has no colour named \"{name}\".", nameof(name));
}

/// <summary>How a surface joins what lies behind it. Anything but solid heeds the alpha of textures and meshes.</summary>
public enum Blend { Solid, Alpha }

/// <summary>A coat that replaces a model's hues and keeps its lights and darks, so that its face stays readable.</summary>
public enum Finish { Plain, Gold, Diamond, Rainbow, Heaven, Lava, Radioactive }

/// <summary>A two-tone pattern for ground. Ripples drift, for water and lava.</summary>
public enum Pattern { None, Checker, Stripes, Ripples }
