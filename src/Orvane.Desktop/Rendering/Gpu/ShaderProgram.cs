/*
 * Builds both stages from one source text, told apart by what is defined ahead of it, and sets
 * uniforms through chained calls. The setters act on the program in use, so Use must come first.
 */
using Raylib = Raylib_cs.Raylib;
/// <summary>A program from one embedded .glsl file, which holds both stages under VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram
{
    readonly Raylib_cs.Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, params string[] defines)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + reader.ReadToEnd();
        // GLSL wants the version before all else, so the caller's defines follow it. VARYING turns
        // one declaration into an output of the vertex stage and an input of the fragment stage.
        shader = Raylib.LoadShaderFromMemory(
            $"#version 330\n#define VERTEX\n#define VARYING out\n{source}",
            $"#version 330\n#define FRAGMENT\n#define VARYING in\n{source}");
        // Raylib may hand back its default shader when compiling fails, so that id counts as
        // failure too.
        if (shader.Id == 0 || shader.Id == Raylib_cs.Rlgl.GetShaderIdDefault())
        {
            throw new NotSupportedException($"The graphics driver refused the shader {name}.glsl ({string.Join(", ", defines)}).");
        }
    }

    public ShaderProgram Use()
    {
        Gl.UseProgram(shader.Id);
        return this;
    }

    public ShaderProgram Set(string name, Vector4 value)
    {
        Gl.Uniform4fv(Locate(name), 1, &value);
        return this;
    }

    public ShaderProgram Set(string name, Vector3 value, float w = 0) => Set(name, new Vector4(value, w));

    public ShaderProgram Set(string name, Matrix4x4 value)
    {
        // Sent untransposed: the row-vector matrix, read by columns, multiplies column vectors in
        // the shader.
        Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);
        return this;
    }

    public ShaderProgram Set(string name, int unit, uint texture)
    {
        // A sampler uniform holds the texture unit's number, not the texture's name.
        Gl.Uniform1i(Locate(name), unit);
        Gl.Sample(unit, texture);
        return this;
    }

    /// <summary>
    /// Asks the driver once per name. A missing uniform's -1 is kept as well, and OpenGL ignores
    /// values set there.
    /// </summary>
    int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
