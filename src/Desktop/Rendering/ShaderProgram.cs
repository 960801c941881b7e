/*
 * Builds a GL program from embedded shader sources and sets its uniforms by name. The setters
 * write to whichever program is current, so Use has to be called before them. A failed compile or
 * link throws with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Zarvok2.Desktop;

/// <summary>The shaders for one kind of shading, with or without a texture. Uniforms that they lack are ignored.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, Shading shading, bool textured)
    {
        this.gl = gl;
        // These three share one fragment source and differ by the define in the header; any other
        // shading has its own, as Blur has Blur.frag.
        var isSurface = shading is Shading.Lit or Shading.Unlit or Shading.Greyscale;
        var header =
            $"#version 330 core\n#define {shading.ToString().ToUpperInvariant()}\n"
            + (textured ? "#define TEXTURED\n" : "");
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, "surface.vert");
        Attach(ShaderType.FragmentShader, header, isSurface ? "surface.frag" : $"{shading}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {shading} shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void SetUnit(string sampler, int unit) => gl.Uniform1(Locate(sampler), unit);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// The matrix is stored by rows and OpenGL reads columns, so without a transpose the shader
    /// sees it transposed, as suits matrix-times-column-vector code.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>
    /// A missing uniform yields -1, which is cached too, and OpenGL ignores values set at -1.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion and lives on until the program lets go of
        // it.
        gl.DeleteShader(shader);
    }
}
