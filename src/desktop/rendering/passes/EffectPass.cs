/*
 * Has the sketch turn a group's particles and ribbons into triangles, then loads and draws them in
 * one call; a group that yields no vertices leaves the graphics state untouched.
 */
using Raylib_cs;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>Draws a group's particles and ribbons, all in one go.</summary>
internal sealed class EffectPass : IDisposable
{
    private readonly ShaderProgram _program = new("effect");
    private readonly VertexArray _triangles = new(3, 4, 2, 1, 1);
    private readonly EffectSketch _sketch = new();

    public void Draw(DrawGroup group, Camera camera, in Matrix4x4 toClip)
    {
        _sketch.Make(group, camera);
        if (_sketch.Vertices.IsEmpty)
            return;

        // Triangles show whichever way they wind; culling stays off on return.
        Rlgl.DisableBackfaceCulling();
        _program.Use();
        _program.Set("toClip", toClip);
        _triangles.Load(_sketch.Vertices);
        _triangles.Draw();
    }

    public void Dispose()
    {
        _program.Dispose();
        _triangles.Dispose();
    }
}
