/*
 * Keeps one vertex array object for its lifetime, while Load swaps the buffers in it and describes
 * their layout. The whole-mesh Draw goes indexed or plain by whether Load got indices. The partial
 * Draw streams its selection through a second index buffer, made on first need.
 */
using Raylib_cs;

namespace Talmora.Desktop.Rendering;

/// <summary>Triangles on the GPU, whose vertices are made of floats.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly int[] _layout;
    private uint _vertices;
    private uint _indices;
    private uint _someIndices;
    private int _count;

    /// <param name="layout">How many floats each of the shader's inputs takes, in order.</param>
    public VertexArray(params int[] layout) => _layout = layout;

    /// <summary>Replaces the triangles. Without indices, each three vertices make one.</summary>
    public void Load<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices = default) where T : unmanaged
    {
        UnloadBuffers();
        Rlgl.EnableVertexArray(_array);
        fixed (T* first = vertices)
            _vertices = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(T), false);
        fixed (int* first = indices)
            _indices = indices.IsEmpty ? 0 : Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(int), false);
        _count = indices.IsEmpty ? vertices.Length : indices.Length;

        // Inputs lie end to end in a vertex, so T must match the layout: 4, 3, 4, 1 gives offsets
        // 0, 16, 28 and 44 in 48 bytes.
        for (int input = 0, offset = 0; input < _layout.Length; offset += _layout[input++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)input, _layout[input], Rlgl.FLOAT, false, sizeof(T), offset);
            Rlgl.EnableVertexAttribute((uint)input);
        }
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(_array);
        if (_indices == 0)
            Gl.DrawTriangles(_count);
        else
            Gl.DrawIndexedTriangles(_count);
    }

    /// <summary>Draws only some of the indexed triangles.</summary>
    public void Draw(ReadOnlySpan<int> indices)
    {
        Rlgl.EnableVertexArray(_array);
        // Has room for as many indices as were loaded, so a selection must not be longer than
        // that.
        if (_someIndices == 0)
            _someIndices = Rlgl.LoadVertexBufferElement(null, _count * sizeof(int), true);
        fixed (int* first = indices)
            Rlgl.UpdateVertexBufferElements(_someIndices, first, indices.Length * sizeof(int), 0);
        Gl.DrawIndexedTriangles(indices.Length);
        // The array object remembers its index buffer, so the full one goes back for the next
        // whole draw.
        Rlgl.EnableVertexBufferElement(_indices);
    }

    public void Dispose()
    {
        UnloadBuffers();
        Rlgl.UnloadVertexArray(_array);
    }

    private void UnloadBuffers()
    {
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
        Rlgl.UnloadVertexBuffer(_someIndices);
        // Zero makes the next partial draw allocate again, sized for the new count.
        _someIndices = 0;
    }
}
