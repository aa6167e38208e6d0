/*
 * Boils a material down to what changes the shader's source, so that materials with equal values
 * here share one program; SurfacePainter uses it as a dictionary key.
 */
namespace ToteTown.Desktop.Rendering;

/// <summary>The switches with which the surface shaders are compiled for a material.</summary>
readonly record struct ShaderVariant(Finish Finish, Pattern Pattern, bool Textured, bool Transparent, bool Unlit, bool Shadowed)
{
    /// <summary>
    /// Unlit materials ignore hasShadows, which spares them a second, identical program when
    /// shadows are turned on.
    /// </summary>
    public static ShaderVariant Of(Material material, bool hasShadows) => new(
        material.Finish, material.Pattern, material.Texture is not null, material.IsTransparent, material.IsUnlit,
        hasShadows && !material.IsUnlit);

    public IEnumerable<string> Switches()
    {
        yield return Finish.ToString();
        yield return Pattern.ToString();
        if (Textured) yield return nameof(Textured);
        if (Transparent) yield return nameof(Transparent);
        if (Unlit) yield return nameof(Unlit);
        if (Shadowed) yield return nameof(Shadowed);
    }
}
