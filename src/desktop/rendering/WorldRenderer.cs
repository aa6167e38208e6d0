using Raylib_cs;

namespace ToteTown.Desktop.Rendering;

/// <summary>
/// Draws what the main camera sees. It leaves the depth buffer filled, for signs to be drawn into the world after it.
/// </summary>
sealed class WorldRenderer : IDisposable
{
    /// <summary>At low quality, a view of more triangles than this gives up smooth edges to keep its frame rate.</summary>
    const int CrowdedTriangles = 60_000;

    readonly TextureCache textures;
    readonly MeshCache meshes = new();
    readonly RenderList list = new();
    readonly SkyPainter sky = new();
    readonly EdgeSmoother smoother = new();
    readonly SurfacePainter surfaces;
    readonly PortraitStudio studio;
    ShadowMap? shadows;
    bool isCrowded;

    public WorldRenderer(TextureCache textures)
    {
        this.textures = textures;
        surfaces = new SurfacePainter(meshes, textures);
        studio = new PortraitStudio(DrawPortrait);
        textures.Rendered = texture => studio[(Portrait)texture];
    }

    public void Draw(in View view)
    {
        list.Capture(view);
        PrepareTextures(list);
        var lighting = Lighting.OfScene();

        BeginSolids();
        if (Quality.Level == QualityLevel.High && Light.Main is { } sun)
            lighting = lighting with { WorldToShadow = (shadows ??= new()).Render(meshes, view, sun.Transform.Rotation) };
        meshes.Load(list);
        surfaces.Draw(list.Solid, view, lighting);
        Rlgl.DisableDepthMask();
        sky.DrawGradient(view, Atmosphere.Current);

        BeginTransparents();
        sky.DrawHeavens(view, Atmosphere.Current.Sky);
        surfaces.Draw(list.Transparent, view, lighting);
        RibbonPainter.Draw(list, textures);

        Rlgl.DisableColorBlend();
        if (CanAffordSmoothing()) smoother.Smooth();
        End();
        meshes.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable?[] { meshes, sky, smoother, surfaces, studio, shadows }) part?.Dispose();
    }

    static void BeginSolids()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
    }

    static void BeginTransparents()
    {
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    static void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    // The limit is lower on the way back, so that a view near it does not flicker between the two looks.
    bool CanAffordSmoothing()
    {
        isCrowded = list.TriangleCount > CrowdedTriangles * (isCrowded ? 0.85f : 1);
        return !isCrowded || Quality.Level == QualityLevel.High;
    }

    void DrawPortrait(RenderList model)
    {
        var lighting = Lighting.OfStudio(model.View);
        BeginSolids();
        meshes.Load(model);
        surfaces.Draw(model.Solid, model.View, lighting);
        BeginTransparents();
        surfaces.Draw(model.Transparent, model.View, lighting);
        End();
    }

    // A material may show a portrait, which has to be taken before the pass begins.
    void PrepareTextures(RenderList frame)
    {
        Prepare(frame.Solid);
        Prepare(frame.Transparent);

        void Prepare(ReadOnlySpan<Batch> batches)
        {
            foreach (var batch in batches)
            {
                if (batch.Material.Texture is Portrait portrait) _ = studio[portrait];
            }
        }
    }
}
