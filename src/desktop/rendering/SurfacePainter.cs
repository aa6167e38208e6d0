/*
 * Draws batches while changing as little shader state as it can. In sets the view and light of a
 * pass, then Draw or DrawSolids runs Use for each batch's material. Use switches program only when
 * the variant differs and sets material values only when the material does. The instances must
 * already be loaded into the MeshCache, since batches refer to them by position.
 */
using Raylib_cs;
using Material = ToteTown.Engine.Rendering.Material;

namespace ToteTown.Desktop.Rendering;

/// <summary>Draws meshes, each with the leanest shader that its material allows.</summary>
sealed class SurfacePainter(MeshCache meshes, TextureCache textures) : IDisposable
{
    const float RipplesPerSecond = 0.06f;

    readonly Dictionary<ShaderVariant, GpuProgram> programs = [];
    (GpuProgram? Program, Material? Material) current;
    View view;
    Lighting lighting;
    Action<Material>? use;

    /// <summary>Call it again whenever another shader has been in use.</summary>
    public SurfacePainter In(in View view, in Lighting lighting)
    {
        (this.view, this.lighting, current) = (view, lighting, default);
        // Forgetting the current program and material makes the next Use enable its shader and
        // send the view and light again.
        return this;
    }

    public void Draw(ReadOnlySpan<Batch> batches)
    {
        foreach (var batch in batches)
        {
            Use(batch.Material);
            meshes.Draw(batch);
        }
    }

    /// <summary>
    /// The delegate is kept so that a new one isn't allocated for each picture.
    /// </summary>
    public void DrawSolids(RenderList list, Vector2 size) => meshes.DrawSolids(list, new(view, size), use ??= Use);

    public void Dispose()
    {
        foreach (var program in programs.Values) program.Dispose();
    }

    void Use(Material material)
    {
        if (material == current.Material) return;
        var program = ProgramFor(material, hasShadows: lighting.WorldToShadow is not null);
        // Begin comes before Apply because uniforms go to the program that is enabled.
        if (program != current.Program) Begin(program);
        Apply(material, program);
        current = (program, material);
    }

    /// <summary>
    /// Sends what stays the same for a whole pass. The ripple phase wraps to stay below 1: after 20
    /// seconds, 1.2 becomes 0.2.
    /// </summary>
    void Begin(GpuProgram program) => lighting.ApplyTo(program.Use()
        .Set("worldToClip", view.WorldToClip).Set("eye", view.Position)
        .Set("shadowMap", ShadowMap.TextureSlot).Set("shadowTexels", (float)ShadowMap.Resolution)
        .Set("time", ShaderGlobals.Seconds).Set("ripplePhase", ShaderGlobals.Seconds * RipplesPerSecond % 1));

    void Apply(Material material, GpuProgram program)
    {
        program
            .Set("glow", material.Glow)
            .Set("tiling", new Vector4(material.Tiling, material.Offset.X, material.Offset.Y))
            .Set("patternScale", 0.5f / material.PatternSize)
            .Set("patternTone", material.PatternColor.Rgb / Vector3.Max(material.Color.Rgb, new Vector3(1 / 255f)));
        // Without a texture the last one stays bound, but such a material gets a variant without
        // the Textured switch.
        if (material.Texture is { } texture) Rlgl.EnableTexture(textures[texture].Id);
    }

    GpuProgram ProgramFor(Material material, bool hasShadows)
    {
        var variant = ShaderVariant.Of(material, hasShadows);
        // Compiles on the first use of a variant and keeps the program until Dispose.
        return programs.TryGetValue(variant, out var known)
            ? known
            : programs[variant] = new("surface", "surface", variant.Switches());
    }
}
