using Raylib_cs;

namespace ToteTown.Desktop.UI;

/// <summary>Draws the canvases: those in the world as the last of the 3D pass, and those on the screen over everything.</summary>
public sealed class CanvasRenderer(TextureCache textures) : IDisposable
{
    readonly CanvasPainter painter = new();
    readonly CanvasShader shader = new();
    readonly QuadBuffer quads = new();
    DrawList? signs;

    public void DrawScreen()
    {
        textures.Sharpen(Canvas.UnitScale);
        var list = Prepared(painter.PaintScreen());
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Draw(list, Matrix4x4.CreateOrthographicOffCenter(0, Display.Size.X, 0, Display.Size.Y, -1, 1));
    }

    /// <summary>Call it before the 3D pass begins.</summary>
    public void PrepareSigns(in View view) => signs = Prepared(painter.PaintWorld(view));

    /// <summary>Signs wipe out the picture's alpha where they cover it, which spares their letters the smoothing of edges.</summary>
    public void DrawSigns(in View view)
    {
        if (signs is null) return;
        Rlgl.SetBlendFactorsSeparate(
            Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ZERO, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        Draw(signs, view.WorldToClip);
    }

    public void Dispose()
    {
        shader.Dispose();
        quads.Dispose();
    }

    // Making a portrait takes over the graphics card, so none may be left to make in the middle of a pass.
    DrawList Prepared(DrawList list)
    {
        foreach (var batch in list.Batches) _ = textures[batch.Texture];
        return list;
    }

    void Draw(DrawList list, Matrix4x4 toClip)
    {
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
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
