/*
 * Builds one shader program, sets its fieldPerUv uniform once and takes a new matrix with each
 * Use. Where the first component of shading is above zero, the fragment stage reads red as a
 * distance field whose edge lies at that value; otherwise it takes the texel as colour. Use leaves
 * the program bound, so the caller draws afterwards and unbinds it.
 */
using Raylib_cs;

namespace ToteTown.Desktop.UI;

/// <summary>One program for pictures and distance-field text alike, which looks at its texture once for either.</summary>
sealed class CanvasShader : IDisposable
{
    /// <summary>
    /// Locations 0 to 3 follow the attribute order in QuadBuffer. Flat outputs come from a
    /// triangle's last vertex, here corner 2 or 3, so those two must agree in paint and shading.
    /// </summary>
    const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texturePoint;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in vec3 shading;
        uniform mat4 toClip;
        out vec2 uv;
        flat out vec4 color;
        flat out vec3 effects;

        void main()
        {
            uv = texturePoint;
            color = vec4(paint.rgb * paint.a * shading.y, paint.a);
            effects = shading;
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    // The bias picks the finer of two mipmaps sooner, which keeps shrunken icons crisp.
    const string FragmentSource = """
        #version 330
        in vec2 uv;
        flat in vec4 color;
        flat in vec3 effects;
        uniform sampler2D texture0;
        uniform float fieldPerUv;
        out vec4 result;

        void main()
        {
            vec4 seen = texture(texture0, uv, -0.5);
            float fieldPerPixel = length(vec4(dFdx(uv), dFdy(uv))) * 0.7071 * fieldPerUv;
            vec4 shown = color * (effects.x > 0.0 ? vec4(clamp((seen.r - effects.x) / fieldPerPixel + 0.5, 0.0, 1.0)) : seen);
            result = vec4(mix(vec3(dot(shown.rgb, vec3(0.3, 0.59, 0.11))), shown.rgb, effects.z), shown.a);
        }
        """;

    readonly Shader shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
    readonly int toClipLocation;

    public CanvasShader()
    {
        toClipLocation = Raylib.GetShaderLocation(shader, "toClip");
        int fieldLocation = Raylib.GetShaderLocation(shader, "fieldPerUv");
        Raylib.SetShaderValue(shader, fieldLocation, Typeface.FieldPerUv, ShaderUniformDataType.Float);
    }

    public void Use(Matrix4x4 toClip)
    {
        Rlgl.EnableShader(shader.Id);
        // System.Numerics puts translation in the last row, but the shader multiplies a column
        // vector, which needs it in the last column.
        Rlgl.SetUniformMatrix(toClipLocation, Matrix4x4.Transpose(toClip));
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
