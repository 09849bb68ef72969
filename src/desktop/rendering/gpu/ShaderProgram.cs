/*
 * Builds both stages' sources from the same files, compiles them through Raylib and throws if that
 * fails. Use has to come before Set and SetTexture, because OpenGL writes a uniform to the program
 * in use. Each setter looks up its uniform's location by name through a cache kept per program.
 */
using Raylib_cs;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// A program from one file of the shaders folder. The file is compiled twice, with VERTEX and with FRAGMENT defined,
/// after "common.glsl".
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private static readonly ContentFiles Files = new(typeof(ShaderProgram).Assembly);

    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string name, params string[] defines)
    {
        _shader = Raylib.LoadShaderFromMemory(Source(name, ["VERTEX", .. defines]), Source(name, ["FRAGMENT", .. defines]));
        // Raylib falls back to its default shader when a build fails, so an id other than 0 does
        // not prove success.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader \"{name}\"; the log says why");
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string uniform, in Matrix4x4 value) => Gl.SetUniform(Locate(uniform), value);

    public void Set(string uniform, ReadOnlySpan<Matrix4x4> values) => Gl.SetUniform(Locate(uniform), values);

    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(Locate(uniform), first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Set(string uniform, int value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Int, 1);

    public void SetTexture(string uniform, uint texture, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        // The active slot is global state, so it returns to 0 for code that binds textures without
        // choosing one.
        Rlgl.ActiveTextureSlot(0);
        Set(uniform, slot);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    /// <summary>
    /// GLSL wants the version first, and the defines precede the shared code so that it can test
    /// them too.
    /// </summary>
    private static string Source(string name, string[] defines) => string.Join('\n', [
        "#version 330",
        .. defines.Select(define => $"#define {define}"),
        Files.ReadText("shaders/common.glsl"),
        Files.ReadText($"shaders/{name}.glsl"),
    ]);

    /// <summary>
    /// A name that the program lacks gives -1, which is cached as well and which OpenGL ignores
    /// when set.
    /// </summary>
    private int Locate(string uniform) =>
        _locations.TryGetValue(uniform, out var location) ? location : _locations[uniform] = Raylib.GetShaderLocation(_shader, uniform);
}
