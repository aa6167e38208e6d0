using Raylib_cs;

namespace ToteTown.Desktop.Rendering;

/// <summary>Draws what the main camera sees.</summary>
sealed class WorldRenderer : IDisposable
{
    readonly TextureCache textures;
    readonly MeshCache meshes = new();
    readonly RenderList list = new();
    readonly SkyPainter sky = new();
    readonly EdgeSmoother smoother = new();
    readonly Rehearsal rehearsal = new();
    readonly SurfacePainter surfaces;
    readonly PortraitStudio studio;
    ShadowMap? shadows;
    string? scene;

    public WorldRenderer(TextureCache textures)
    {
        this.textures = textures;
        surfaces = new SurfacePainter(meshes, textures);
        studio = new PortraitStudio(model => DrawModel(model, Lighting.OfStudio(model.View)));
        textures.Rendered = texture => studio[(Portrait)texture];
    }

    /// <summary>The solid triangles of the last picture that the driver was given, which is what it spends its time on.</summary>
    public int SolidTrianglesDrawn { get; private set; }

    /// <inheritdoc cref="PortraitStudio.Allow"/>
    public void AllowPortraits(int count) => studio.Allow(count);

    /// <param name="canvases">Draws the signs that stand in the world.</param>
    public void Draw(in View view, CanvasRenderer canvases)
    {
        if (scene != Scene.Name) EnterScene();
        list.Capture(view);
        PrepareTextures(list);
        canvases.PrepareSigns(view);
        var lighting = Lighting.OfScene();

        BeginSolids();
        if (Quality.Level == QualityLevel.High && Light.Main is { } sun)
            lighting = lighting with { WorldToShadow = (shadows ??= new()).Render(meshes, view, sun.Transform.Rotation) };
        smoother.Begin();
        if (rehearsal.Next(view) is { } sample) DrawModel(sample, lighting);
        BeginSolids();
        sky.DrawGradient(view, Atmosphere.Current, smoother.Size);
        meshes.Load(list);
        SolidTrianglesDrawn = surfaces.In(view, lighting).DrawSolids(list, smoother.Size);

        BeginTransparents();
        sky.DrawHeavens(view, Atmosphere.Current.Sky);
        surfaces.In(view, lighting).Draw(list.Transparent);
        RibbonPainter.Draw(list, textures);
        canvases.DrawSigns(view);

        smoother.End();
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

    // A load screen covers this frame, so it is the time to give back the last world's meshes, textures and portraits and the
    // litter of building, and the memory that held them. What the new world shows again is made again behind the load screen.
    void EnterScene()
    {
        scene = Scene.Name;
        meshes.Clear();
        textures.ForgetPainted();
        studio.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Driver.GiveBackFreedMemory();
        rehearsal.Begin();
    }

    void DrawModel(RenderList model, in Lighting lighting)
    {
        BeginSolids();
        meshes.Load(model);
        surfaces.In(model.View, lighting).Draw(model.Solid);
        BeginTransparents();
        surfaces.Draw(model.Transparent);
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
