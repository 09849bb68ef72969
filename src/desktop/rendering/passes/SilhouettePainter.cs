using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>Draws bare shapes: all that shadows and outlines need.</summary>
internal sealed class SilhouettePainter(MeshStore meshes) : IDisposable
{
    private readonly ShaderProgram _program = new("flat");
    private readonly ShaderProgram _figureProgram = new("flat", $"PARTS {FigureGrouping.MostParts}");
    private readonly TriangleSelection _litSide = new();
    private readonly TriangleSelection _figureLitSide = new();
    private readonly FigurePacks _figures = new(ShadowShapes.Of);

    public void Begin() => _program.Use();

    public void SetColor(Color color) => _program.Set("color", color.Vector);

    public void Draw(MeshRenderer renderer, in Matrix4x4 toClip)
    {
        _program.Set("toClip", renderer.Transform.LocalToWorld * toClip);
        meshes.CopyOf(renderer.Mesh!).Draw();
    }

    /// <summary>
    /// The shadow of a mesh, cast by its coarser copy (see <see cref="ShadowShapes"/>) as a figure's is. Of a closed mesh,
    /// only the triangles that face a light from afar, where they cast the same shadow as the whole: those of a closed
    /// mesh are always nearest to the light.
    /// </summary>
    public void DrawLitSide(MeshRenderer renderer, in Matrix4x4 toClip, Vector3 towardsLight)
    {
        var (mesh, toWorld) = (renderer.Mesh!, renderer.Transform.LocalToWorld);
        _program.Set("toClip", toWorld * toClip);
        if (RenderSettings.Current.HasGpu)
        {
            meshes.CopyOf(mesh).Draw();
            return;
        }

        var shape = ShadowShapes.Of(mesh);
        if (!mesh.IsClosed)
        {
            meshes.CopyOf(shape).Draw();
            return;
        }

        ShadowShapes.PickerOf(mesh).PickFacing(new Vector4(towardsLight, 0), toWorld, _litSide);
        if (!_litSide.Indices.IsEmpty)
            meshes.CopyOf(shape).Draw(_litSide.Indices);
    }

    public void Draw(MeshBatch batch, in Matrix4x4 toClip)
    {
        _program.Set("toClip", toClip);
        meshes.CopyOf(batch).Draw();
    }

    /// <summary>As <see cref="DrawLitSide(MeshRenderer, in Matrix4x4, Vector3)"/>, for all parts of a figure in one draw. Leaves its own program in use.</summary>
    public void DrawLitSide(FigureGroup figure, in Matrix4x4 toClip, Vector3 towardsLight)
    {
        figure.IsDrawn = true;
        var pack = _figures.For(figure);
        _figureProgram.Use();
        _figureProgram.Set("toClip", toClip);
        _figureProgram.Set("parts", pack.Layout.Poses);
        if (RenderSettings.Current.HasGpu)
        {
            pack.Triangles.Draw();
            return;
        }

        _figureLitSide.Clear();
        foreach (var part in figure.Parts)
            AppendLitSide(part, pack.Layout, towardsLight);
        if (!_figureLitSide.Indices.IsEmpty)
            pack.Triangles.Draw(_figureLitSide.Indices);
    }

    public void Dispose()
    {
        _program.Dispose();
        _figureProgram.Dispose();
        _figures.Dispose();
    }

    /// <summary>
    /// Whether a figure's part casts its whole shadow from the triangles that face the light. Where one part is open,
    /// another shuts it in, so the figure as a whole is closed; only a sheet seen from both sides casts from either.
    /// </summary>
    public static bool CastsFromLitSide(MeshRenderer part) => part.Mesh!.IsClosed || !part.Material.IsTwoSided;

    private void AppendLitSide(MeshRenderer part, FigureLayout layout, Vector3 towardsLight)
    {
        if (!CastsFromLitSide(part))
        {
            _figureLitSide.AddShifted(layout.IndicesOf(part), 0);
            return;
        }

        ShadowShapes.PickerOf(part.Mesh!).PickFacing(new Vector4(towardsLight, 0), part.Transform.LocalToWorld, _litSide);
        _figureLitSide.AddShifted(_litSide.Indices, layout.FirstVertexOf(part));
    }
}
