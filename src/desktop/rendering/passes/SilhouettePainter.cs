using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>Draws bare shapes: all that shadows and outlines need.</summary>
internal sealed class SilhouettePainter(MeshStore meshes) : IDisposable
{
    private readonly ShaderProgram _program = new("flat");
    private readonly TriangleSelection _litSide = new();

    public void Begin() => _program.Use();

    public void SetColor(Color color) => _program.Set("color", color.Vector);

    public void Draw(MeshRenderer renderer, in Matrix4x4 toClip)
    {
        _program.Set("toClip", renderer.Transform.LocalToWorld * toClip);
        meshes.CopyOf(renderer.Mesh!).Draw();
    }

    /// <summary>
    /// Only the triangles that face a light from afar, where they cast the same shadow as the whole mesh: those of a closed
    /// mesh are always nearest to the light.
    /// </summary>
    public void DrawLitSide(MeshRenderer renderer, in Matrix4x4 toClip, Vector3 towardsLight)
    {
        var (mesh, toWorld) = (renderer.Mesh!, renderer.Transform.LocalToWorld);
        if (!mesh.IsClosed || meshes.PickerOf(mesh) is not { } picker)
        {
            Draw(renderer, toClip);
            return;
        }

        _program.Set("toClip", toWorld * toClip);
        picker.PickFacing(new Vector4(towardsLight, 0), toWorld, _litSide);
        if (!_litSide.Indices.IsEmpty)
            meshes.CopyOf(mesh).Draw(_litSide.Indices);
    }

    public void Draw(MeshBatch batch, in Matrix4x4 toClip)
    {
        _program.Set("toClip", toClip);
        meshes.CopyOf(batch).Draw();
    }

    public void Dispose() => _program.Dispose();
}
