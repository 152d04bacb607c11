using System.Numerics;
using Silk.NET.OpenGL;

namespace Kinra.Desktop.Rendering;

enum Blend
{
    None,

    /// <summary>For colours that are already multiplied by their opacity.</summary>
    Over,

    Multiply,
}

/// <summary>The graphics card, with the shaders and switches that all passes share.</summary>
sealed class Gpu(GL gl)
{
    readonly Dictionary<(string, string), Shader> shaders = [];

    public GL Gl => gl;

    /// <summary>The whole viewport.</summary>
    public Quads Everything { get; } = new Quads(gl).Add(Vector2.Zero, Vector2.One).Upload();

    public Shader UseMeshShader(string switches) => Use("mesh.vert", "mesh.frag", switches);

    /// <summary>Readies a copy of a picture into the viewport.</summary>
    /// <param name="part">The origin and size of what is copied, as shares of the picture.</param>
    public Shader UseCopyShader(Texture colors, Vector4 part, string switches = "")
    {
        var shader = Use("copy.vert", colors.IsMultisampled ? "resolve.frag" : "copy.frag", switches);
        var size = new Vector4(colors.Size.Width, colors.Size.Height, colors.Size.Width, colors.Size.Height);
        shader.Set("source", colors.IsMultisampled ? part * size : part);
        colors.Bind(Sampler.Colors);
        return shader;
    }

    /// <summary>
    /// Hands what has been asked for so far to the driver to draw. A software driver starts drawing only then, so
    /// handing each pass over as soon as it is set up lets its drawing threads work on it while the next is set up.
    /// </summary>
    public void HandOver() => gl.Flush();

    /// <param name="depthTest">Null to take no notice of depth.</param>
    public void SetMode(Blend blend, DepthFunction? depthTest = null)
    {
        Switch(EnableCap.Blend, blend != Blend.None);
        if (blend == Blend.Multiply)
            gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);
        else
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        Switch(EnableCap.DepthTest, depthTest is not null);
        gl.DepthFunc(depthTest ?? DepthFunction.Always);
        gl.DepthMask(blend == Blend.None);
    }

    public void Switch(EnableCap ability, bool on)
    {
        if (on)
            gl.Enable(ability);
        else
            gl.Disable(ability);
    }

    Shader Use(string vertexFile, string fragmentFile, string switches)
    {
        if (!shaders.TryGetValue((fragmentFile, switches), out var shader))
            shaders[(fragmentFile, switches)] = shader = new Shader(gl, vertexFile, fragmentFile, switches);
        return shader.Use();
    }
}
