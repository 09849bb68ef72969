using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>A figure's layout and its copy on the GPU.</summary>
internal sealed class FigurePack(Func<Mesh, Mesh> shapeOf) : IDisposable
{
    public FigureLayout Layout { get; } = new(shapeOf);
    public VertexArray Triangles { get; } = new(4, 3, 4, 1);

    /// <summary>Whether it has been drawn since the store last looked.</summary>
    public bool IsInUse { get; set; }

    public void Fit(List<MeshRenderer> parts)
    {
        IsInUse = true;
        if (Layout.Fit(parts))
            Triangles.Load(Layout.Vertices, Layout.Indices);
    }

    public void Dispose() => Triangles.Dispose();
}
