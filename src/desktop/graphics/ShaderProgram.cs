/*
 * Compiles one GLSL source into both stages of a shader and sets its uniforms by name. OpenGL
 * writes a uniform to the program in use, so call Use before Set.
 */
using Raylib_cs;
using Color = Quenbury.Engine.Color;

namespace Quenbury.Desktop.Graphics;

/// <summary>One of the files of "shaders/", which holds both stages, compiled with a set of switches.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string file, params IEnumerable<string> switches)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        // Each switch becomes a line such as "#define NAME" ahead of the source. GLSL wants
        // #version first, so the file itself must not hold one.
        string source = string.Concat(switches.Select(name => $"#define {name}\n")) + reader.ReadToEnd();
        shader = Raylib.LoadShaderFromMemory(
            $"#version 330\n#define VERTEX_STAGE\n#define SHARED out\n{source}",
            $"#version 330\n#define SHARED in\n{source}"
        );
        // On failure raylib may hand back its default shader instead of zero, so that counts as a
        // refusal too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader {file}.");
    }

    public void Use() => Gl.UseProgram(shader.Id);

    public void Set(string name, int value) => Gl.Uniform1i(LocationOf(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2fv(LocationOf(name), 1, &value);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(LocationOf(name), 1, &value);

    /// <summary>
    /// Widened with a w of 0, so the shader must declare this uniform as vec4.
    /// </summary>
    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(LocationOf(name), 1, 0, &value);

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// An unknown name gives -1, which is remembered too; OpenGL ignores writes there.
    /// </summary>
    private int LocationOf(string name) =>
        locations.TryGetValue(name, out int location)
            ? location
            : locations[name] = Raylib.GetShaderLocation(shader, name);
}
