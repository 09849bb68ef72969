using System.Runtime.InteropServices;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// The parts of a figure packed as one mesh, each in its own space, and the poses that place them in a frame. A part that
/// is not drawn in a frame keeps its place in the mesh and gets a pose of zeros, which folds its triangles away.
/// </summary>
/// <param name="shapeOf">The mesh packed for a part's own; a shadow may take a coarser one.</param>
internal sealed class FigureLayout(Func<Mesh, Mesh> shapeOf)
{
    private readonly MeshPacker _packer = new();
    private readonly List<FigureVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<Slot> _slots = [];
    private readonly Dictionary<MeshRenderer, int> _slotOf = [];
    private readonly Matrix4x4[] _poses = new Matrix4x4[FigureGrouping.MostParts];
    private readonly List<MeshRenderer> _kept = [];

    public ReadOnlySpan<FigureVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>One for each place in the mesh, whether its part is drawn in this frame or not.</summary>
    public ReadOnlySpan<Matrix4x4> Poses => _poses.AsSpan(0, _slots.Count);

    /// <summary>Poses the parts, and packs them anew first if any of them is not in the mesh as it is now.</summary>
    /// <returns>Whether the mesh has been packed anew.</returns>
    public bool Fit(List<MeshRenderer> parts)
    {
        var isRepacked = !Holds(parts);
        if (isRepacked)
            Repack(parts);

        Array.Clear(_poses);
        foreach (var part in parts)
            _poses[_slotOf[part]] = part.Transform.LocalToWorld;
        return isRepacked;
    }

    /// <summary>The first vertex of a part in the mesh, which its mesh's own indices are counted from.</summary>
    public int FirstVertexOf(MeshRenderer part) => _slots[_slotOf[part]].FirstVertex;

    /// <summary>A part's indices in the mesh.</summary>
    public ReadOnlySpan<int> IndicesOf(MeshRenderer part) => Indices[_slots[_slotOf[part]].Indices];

    private bool Holds(List<MeshRenderer> parts)
    {
        foreach (var part in parts)
        {
            if (!_slotOf.TryGetValue(part, out var slot) || _slots[slot].Mesh != part.Mesh)
                return false;
        }

        return true;
    }

    /// <summary>Keeps the parts packed before that are still whole, so that parts going in and out of view pack nothing.</summary>
    private void Repack(List<MeshRenderer> parts)
    {
        _kept.Clear();
        _kept.AddRange(parts);
        foreach (var slot in _slots)
        {
            if (_kept.Count < FigureGrouping.MostParts && slot.Renderer.IsActiveAndEnabled && slot.Renderer.Mesh == slot.Mesh
                && !_kept.Contains(slot.Renderer))
                _kept.Add(slot.Renderer);
        }

        _vertices.Clear();
        _indices.Clear();
        _slots.Clear();
        _slotOf.Clear();
        foreach (var part in _kept)
            Pack(part);
        _kept.Clear();
    }

    private void Pack(MeshRenderer part)
    {
        _packer.Pack(new MeshPlacement(shapeOf(part.Mesh!), Matrix4x4.Identity, Color.White));
        var (firstVertex, firstIndex, index) = (_vertices.Count, _indices.Count, (float)_slots.Count);
        foreach (var (position, height, normal, color) in _packer.Vertices)
            _vertices.Add(new FigureVertex(position, height, normal, color, index));
        foreach (var corner in _packer.Indices)
            _indices.Add(firstVertex + corner);

        _slotOf[part] = _slots.Count;
        _slots.Add(new Slot(part, part.Mesh!, firstVertex, firstIndex.._indices.Count));
    }

    private readonly record struct Slot(MeshRenderer Renderer, Mesh Mesh, int FirstVertex, Range Indices);
}
