/*
 * Builds an OpenGL program from two embedded sources and sets its uniforms by name. The
 * constructor compiles both shaders, then links them, and a failure at either step becomes a
 * StartException, which Program.Start catches to tell the player. Afterwards callers call Use,
 * then the Set overloads, which find their uniforms through Locate.
 */
using Silk.NET.OpenGL;

namespace Halvecroft.Marlowick.Desktop;

/// <summary>A pair of shaders from the folder Shaders: NAME.vert and NAME.frag.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="switches">Names to define. A software renderer runs both sides of a branch, so variants are compiled.</param>
    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        this.gl = gl;
        program = gl.CreateProgram();

        // GLSL wants the version ahead of all other code, so the shader files must not state one;
        // each switch follows as a #define line of its own.
        var preamble = "#version 330 core\n" + string.Concat(switches.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, preamble + Read($"{name}.vert"));
        Attach(ShaderType.FragmentShader, preamble + Read($"{name}.frag"));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(gl.GetProgramInfoLog(program));
    }

    /// <summary>Values can be set only on the program in use.</summary>
    public void Use() => gl.UseProgram(program);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Matrix4x4 lies in memory row by row, and OpenGL, told not to transpose, reads each row as a
    /// column. The shader therefore multiplies matrix by column vector where C# multiplies row
    /// vector by matrix.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // A span may point into the managed heap, so it is pinned while the driver reads it.
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    private static string Read(string file)
    {
        // The resource's name must be exactly the file's, without a folder or namespace; a missing
        // one makes StreamReader throw, not Refusal.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static StartException Refusal(string reason) =>
        new($"The graphics driver cannot run the game's shaders ({reason.ReplaceLineEndings(" ").Trim()}).");

    /// <summary>
    /// Linking fixes the locations, so each name is looked up once. A name that the program does
    /// not use gives -1, which is cached too, and OpenGL ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(gl.GetShaderInfoLog(shader));

        gl.AttachShader(program, shader);
        // Only marks the shader for deletion: it lives on while attached, so the link that follows
        // still finds it.
        gl.DeleteShader(shader);
    }
}
