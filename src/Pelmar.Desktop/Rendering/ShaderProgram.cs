/*
 * Builds a program from two shader files, putting the same generated preamble before both, and
 * sets its uniforms by name. The constructor throws with the driver's log if compiling or linking
 * fails. Set writes to the program in use, so call Use first; it returns the program so that the
 * calls can be chained.
 */
using Silk.NET.OpenGL;

namespace Pelmar.Desktop.Rendering;

/// <summary>What a shader is compiled with. Each is defined in it under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Glossy = 2,
    Dissolving = 4,
    Moving = 8,
    Casting = 16,
    Unlit = 32,
    Software = 64,
    Lamplit = 128,
}

/// <summary>Which shaders of assets/shaders make a program, and what they are compiled with.</summary>
internal readonly record struct ShaderKey(string Vertex, string Fragment, ShaderFeatures Features = ShaderFeatures.None)
{
    public override string ToString() => $"{Vertex}/{Fragment} ({Features})";
}

/// <summary>A linked pair of the shaders in assets/shaders.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, ShaderKey key)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var preamble = Preamble(key.Features);
        Attach(ShaderType.VertexShader, $"{key.Vertex}.vert", preamble);
        Attach(ShaderType.FragmentShader, $"{key.Fragment}.frag", preamble);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {key} does not link: {gl.GetProgramInfoLog(handle)}");

        // Uniforms go to the program in use and stay with it, so the texture units need setting
        // only once.
        Use();
        gl.Uniform1(Location("picture"), PictureUnit);
        gl.Uniform1(Location("shadowMap"), ShadowUnit);
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// The matrix goes over untransposed: its rows, made for row vectors, become GLSL columns, so
    /// shaders multiply matrix × vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    /// <summary>
    /// The version directive has to come first. Textured | Glossy adds the defines TEXTURED and
    /// GLOSSY, while None, being 0, fails the filter. The closing line directive makes compile
    /// errors count from the top of the shader's own file.
    /// </summary>
    private static string Preamble(ShaderFeatures features)
    {
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        return $"#version 330 core\n#define MAX_LAMPS {SceneUniforms.MaxLamps}\n{string.Concat(defines)}"
            + $"{Assets.ReadText("shaders/scene.glsl")}#line 1\n";
    }

    private void Attach(ShaderType type, string file, string preamble)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, preamble + Assets.ReadText($"shaders/{file}"));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name the program lacks is cached as −1, which OpenGL ignores when set, so a shader may do
    /// without a uniform.
    /// </summary>
    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
