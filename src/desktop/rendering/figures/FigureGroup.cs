using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>The parts of a figure that are seen in this frame and drawn in one go, in the order in which they came.</summary>
internal sealed class FigureGroup
{
    public FigureKey Key { get; set; }
    public List<MeshRenderer> Parts { get; } = [];
    public Bounds Bounds { get; set; } = Bounds.Empty;
    public int TriangleCount { get; set; }

    /// <summary>Set once the group has been drawn at the place of its first part.</summary>
    public bool IsDrawn { get; set; }

    public void Add(in DrawItem item)
    {
        Parts.Add(item.Renderer!);
        Bounds = Bounds.Including(item.Bounds);
        TriangleCount += item.TriangleCount;
    }

    public void Clear(FigureKey key)
    {
        (Key, Bounds, TriangleCount, IsDrawn) = (key, Bounds.Empty, 0, false);
        Parts.Clear();
    }
}
