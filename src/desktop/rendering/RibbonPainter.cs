/*
 * Draws the strips of a render list through Rlgl's immediate batch instead of the mesh shaders.
 * Draw swaps in the list's own matrices, emits each strip as quads, flushes, and puts the former
 * matrices and culling back. The blend mode is the caller's to set, and has to expect
 * premultiplied colour.
 */
using Raylib_cs;

namespace ToteTown.Desktop.Rendering;

/// <summary>Draws lines and trails. They are few, so the library's own batch serves.</summary>
static class RibbonPainter
{
    public static void Draw(RenderList list, TextureCache textures)
    {
        if (list.Ribbons.Strips.IsEmpty) return;
        var (projection, modelView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(list.View.WorldToClip));
        // WorldToClip already does the whole mapping, so the model view must add nothing.
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();

        foreach (var (material, first, count) in list.Ribbons.Strips)
        {
            Rlgl.SetTexture(textures[material.Texture ?? Texture.White].Id);
            Rlgl.Begin(DrawMode.Quads);
            // Corners come in pairs across the strip. With first 0 and count 6, the quads are 0,
            // 1, 3, 2 and 2, 3, 5, 4; fewer than four corners draw nothing.
            for (int pair = first; pair < first + count - 2; pair += 2)
            {
                foreach (int corner in (ReadOnlySpan<int>)[pair, pair + 1, pair + 3, pair + 2])
                    Emit(list.Ribbons.Corners[corner]);
            }
            Rlgl.End();
        }

        Rlgl.SetTexture(0);
        // The batch is drawn with the matrices set at the time of the flush, so this has to
        // precede restoring them.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }

    static void Emit(in RibbonCorner corner)
    {
        var premultiplied = corner.Color.Rgb * corner.Color.A;
        Rlgl.Color4f(premultiplied.X, premultiplied.Y, premultiplied.Z, corner.Color.A);
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex3f(corner.Position.X, corner.Position.Y, corner.Position.Z);
    }
}
