using Raylib_cs;

namespace ToteTown.Desktop.Rendering;

/// <summary>What the sun sees of the ground ahead of the camera.</summary>
sealed class ShadowMap : IDisposable
{
    public const int TextureSlot = 1;
    public const int Resolution = 1536;

    const float Reach = 34;
    const float Depth = 70;

    readonly GpuProgram program = new("depth", "depth");
    readonly RenderList casters = new();
    readonly RenderTexture2D target;

    public ShadowMap()
    {
        target.Id = Rlgl.LoadFramebuffer();
        target.Texture.Width = target.Texture.Height = Resolution;
        target.Depth.Id = Rlgl.LoadTextureDepth(Resolution, Resolution, useRenderBuffer: false);
        Rlgl.FramebufferAttach(
            target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    /// <summary>Renders the map, leaves it in its texture slot and returns how the world maps into it.</summary>
    public Matrix4x4 Render(MeshCache meshes, in View camera, Quaternion sun)
    {
        // Moving by whole texels keeps the edges of shadows from crawling.
        const float Texel = 2 * Reach / Resolution;
        var middle = Quaternion.Conjugate(sun) * (camera.Position + camera.Rotation * Vector3.Forward * Reach * 0.75f);
        var view = View.Orthographic(sun * (Vector3.Round(middle / Texel) * Texel), sun, Reach, aspect: 1, -Depth, Depth);
        casters.CaptureShadows(view, camera);

        Raylib.BeginTextureMode(target);
        Rlgl.ClearScreenBuffers();
        program.Use().Set("worldToClip", view.WorldToClip);
        meshes.Load(casters);

        // The far sides of things cast the shadows, so that their coarse versions never darken their own lit sides.
        Rlgl.SetCullFace((int)CullMode.Front);
        meshes.DrawSolids(casters, new(view, new(Resolution), keepsBacks: true), use: static _ => { });
        Rlgl.SetCullFace((int)CullMode.Back);
        Raylib.EndTextureMode();

        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(target.Depth.Id);
        Rlgl.ActiveTextureSlot(0);
        return view.WorldToClip;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(target.Id);
        program.Dispose();
    }

    enum CullMode { Front, Back }
}
