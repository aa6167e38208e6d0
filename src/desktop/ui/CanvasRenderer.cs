using Raylib_cs;

namespace ToteTown.Desktop.UI;

/// <summary>Draws the canvases: those in the world as the last of the 3D pass, and those on the screen over everything.</summary>
public sealed class CanvasRenderer(TextureCache textures) : IDisposable
{
    readonly CanvasPainter painter = new();
    readonly CanvasShader shader = new();
    readonly QuadBuffer quads = new();

    public void DrawScreen()
    {
        textures.Sharpen(Display.Size.Y / Canvas.ReferenceSize.Y);
        var list = painter.PaintScreen();

        // Making a portrait takes over the graphics card, so none may be left to make in the middle of the list.
        foreach (var batch in list.Batches) _ = textures[batch.Texture];
        Rlgl.DisableDepthTest();
        Draw(list, Matrix4x4.CreateOrthographicOffCenter(0, Display.Size.X, 0, Display.Size.Y, -1, 1));
    }

    /// <summary>Signs are hidden by what the pass has drawn, but hide nothing themselves.</summary>
    public void DrawWorld(Vector3 eye, Quaternion view, Matrix4x4 worldToClip)
    {
        Rlgl.DisableDepthMask();
        Draw(painter.PaintWorld(eye, view), worldToClip);
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        shader.Dispose();
        quads.Dispose();
    }

    void Draw(DrawList list, Matrix4x4 toClip)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.ActiveTextureSlot(CanvasShader.GlyphSlot);
        Rlgl.EnableTexture(textures[Typeface.Default].Id);
        Rlgl.ActiveTextureSlot(0);
        shader.Use(toClip);

        for (int first = 0, total = list.Vertices.Length / 4; first < total; first += QuadBuffer.Capacity)
        {
            int end = Math.Min(total, first + QuadBuffer.Capacity);
            quads.Fill(list.Vertices[(first * 4)..(end * 4)]);
            foreach (var batch in list.Batches)
            {
                int from = Math.Max(first, batch.FirstQuad), to = Math.Min(end, batch.FirstQuad + batch.QuadCount);
                if (to <= from) continue;
                Clip(batch.Clip);
                Rlgl.EnableTexture(textures[batch.Texture].Id);
                quads.Draw(from - first, to - from);
            }
        }

        Clip(null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    static void Clip(Rect? clip)
    {
        if (clip is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Vector2 min = Vector2.Round(rect.Min), size = Vector2.Round(rect.Max) - min;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
