using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>Draws bare shapes: all that shadows and outlines need.</summary>
internal sealed class SilhouettePainter(MeshStore meshes) : IDisposable
{
    private readonly ShaderProgram _program = new("flat");

    public void Begin() => _program.Use();

    public void SetColor(Color color) => _program.Set("color", color.Vector);

    public void Draw(MeshRenderer renderer, in Matrix4x4 toClip)
    {
        _program.Set("toClip", renderer.Transform.LocalToWorld * toClip);
        meshes.CopyOf(renderer.Mesh!).Draw();
    }

    public void Draw(MeshBatch batch, in Matrix4x4 toClip)
    {
        _program.Set("toClip", toClip);
        meshes.CopyOf(batch).Draw();
    }

    public void Dispose() => _program.Dispose();
}
