using Raylib_cs;

namespace Sitework.Desktop;

/// <summary>A program made from the embedded shader files. Uniforms are set on the one in use.</summary>
internal sealed unsafe class Shader : IDisposable
{
    private readonly Raylib_cs.Shader program;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="defines">Names that the files can test with #ifdef.</param>
    /// <exception cref="FatalException">The driver refuses the program.</exception>
    public Shader(string vertexFile, string fragmentFile, params string[] defines)
    {
        var header = "#version 330\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        program = Raylib.LoadShaderFromMemory(header + Read(vertexFile), header + Read(fragmentFile));
        if (program.Id == 0 || program.Id == Rlgl.GetShaderIdDefault())
            throw new FatalException($"The graphics driver cannot compile {vertexFile} with {fragmentFile}.");
    }

    public void Use() => Rlgl.EnableShader(program.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>Our rows arrive as columns, so the shader multiplies with the matrix on the left.</summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, transpose: 0, &value);

    public void Dispose() => Raylib.UnloadShader(program);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name) => locations.TryGetValue(name, out var location)
        ? location
        : locations[name] = Raylib.GetShaderLocation(program, name);
}
