/*
 * Builds a GLSL program from embedded resources: both stages get the same prelude of constants,
 * switches and common.glsl, then their own file. The constructor compiles, links and points the
 * samplers at their texture units, throwing with the driver's log on failure. The Set methods
 * write to whichever program is current, so Use must come first.
 */
using System.Numerics;
using Kinra.Engine.World;
using Silk.NET.OpenGL;

namespace Kinra.Desktop.Rendering;

/// <summary>The texture unit that each of the shaders' samplers reads.</summary>
enum Sampler
{
    Colors,
    Depths,
    ShadowMap,
    Signs,
}

/// <summary>A linked program from the files in Shaders, with some of their switches on.</summary>
sealed unsafe class Shader
{
    /// <summary>
    /// The version line has to lead the source. Invariant formatting with 0.0 keeps a decimal point
    /// in any culture, so 40 would become the float literal 40.0.
    /// </summary>
    static readonly string Constants = FormattableString.Invariant($"""
        #version 330 core
        #define JOINT_COUNT {MeshRenderer.JointCount}
        #define SLOT_COUNT {MeshRenderer.SlotCount}
        #define SHADE_HEIGHT {Sheets.ShadeHeight}
        #define REACH {Camera.Reach:0.0}
        #define MARGIN {TileCache.Margin:0.0}

        """);

    readonly GL gl;
    readonly uint program;
    readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string vertexFile, string fragmentFile, string switches)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        // Each word becomes a define: "SHADOWS" gives "#define SHADOWS", and an empty string gives
        // none.
        var defines = switches.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => $"#define {name}\n");
        var prelude = Constants + string.Concat(defines) + Read("common.glsl");
        Attach(ShaderType.VertexShader, prelude + Read(vertexFile));
        Attach(ShaderType.FragmentShader, prelude + Read(fragmentFile));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} ({switches}) does not link: {gl.GetProgramInfoLog(program)}");

        // Uniforms are written to the current program, so it is made current before the samplers
        // are set.
        Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
        {
            // The uniform's name is the enum member's with a small first letter: ShadowMap sets
            // shadowMap to unit 2. Renaming or reordering members therefore affects the shaders.
            var name = sampler.ToString();
            gl.Uniform1(Location(char.ToLowerInvariant(name[0]) + name[1..]), (int)sampler);
        }
    }

    public Shader Use()
    {
        gl.UseProgram(program);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values)
            gl.Uniform3(Location(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        // Without transposing, the rows of a Matrix4x4 become GLSL columns, so matrix times column
        // vector there matches row vector times matrix in System.Numerics.
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Location(name), (uint)values.Length, transpose: false, (float*)first);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(program, shader);
        // An attached shader is only marked for deletion, and goes once the program no longer
        // holds it.
        gl.DeleteShader(shader);
    }

    int Location(string name)
    {
        // A name the program does not use gives -1, which is cached too; OpenGL ignores writes to
        // it.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(program, name);
        return location;
    }
}
