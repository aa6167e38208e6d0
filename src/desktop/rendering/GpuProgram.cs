/*
 * Builds one shader program from embedded sources and feeds it values by name. The constructor
 * compiles it, Use makes it current, and the Set overloads pass values on and return the program
 * so that calls can be chained. They act on the program in use, so Use has to come first. All of
 * them find their uniform through Locate, which remembers what the driver answered.
 */
using Raylib_cs;

namespace ToteTown.Desktop.Rendering;

/// <summary>A pair of the shaders that are embedded in the executable, compiled with some of their switches on.</summary>
sealed unsafe class GpuProgram : IDisposable
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    public GpuProgram(string vertexShader, string fragmentShader, params IEnumerable<string> switches)
    {
        // GLSL wants the version line before anything else, so the switches follow it. A switch
        // named Textured becomes "#define TEXTURED", in both shaders.
        string heading = "#version 330\n" + string.Concat(switches.Select(name => $"#define {name.ToUpperInvariant()}\n"));
        shader = Raylib.LoadShaderFromMemory(heading + Read($"{vertexShader}.vert"), heading + Read($"{fragmentShader}.frag"));
        // Raylib falls back to its default shader when compiling or linking fails, so that id is
        // the sign of failure.
        if (shader.Id == Rlgl.GetShaderIdDefault())
            Log.Error($"The shaders {vertexShader} and {fragmentShader} did not compile.");
    }

    public GpuProgram Use()
    {
        Rlgl.EnableShader(shader.Id);
        return this;
    }

    public GpuProgram Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public GpuProgram Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public GpuProgram Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public GpuProgram Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public GpuProgram Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public GpuProgram Set(string name, in Matrix4x4 value)
    {
        // System.Numerics keeps translation in the last row, Raylib in the last column, hence the
        // transpose.
        Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));
        return this;
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    GpuProgram Set(string name, void* value, ShaderUniformDataType type)
    {
        // A location of -1 means that the compiled program has no such uniform, as when a switch
        // left it out, and the value is dropped.
        if (Locate(name) is >= 0 and var location) Rlgl.SetUniform(location, value, (int)type, 1);
        return this;
    }

    int Locate(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = Raylib.GetShaderLocation(shader, name);
}
