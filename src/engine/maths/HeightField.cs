namespace Talmora.Engine;

/// <summary>
/// Ground as a grid of heights, reaching from the origin along +x and +z. Each cell is two triangles that meet on the
/// diagonal through its nearest corner. It never changes, so drawing and physics share one.
/// </summary>
public sealed class HeightField
{
    private readonly float[] _heights;

    /// <param name="heightAt">Gives the height at the x and z of each grid point, in metres from the origin.</param>
    public HeightField(int cellsX, int cellsZ, float cellSize, Func<float, float, float> heightAt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellsX);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellsZ);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        (CellsX, CellsZ, CellSize) = (cellsX, cellsZ, cellSize);
        _heights = new float[(cellsX + 1) * (cellsZ + 1)];
        for (var i = 0; i < _heights.Length; i++)
            _heights[i] = heightAt(i % (cellsX + 1) * cellSize, i / (cellsX + 1) * cellSize);
        Bounds = new Bounds(new Vector3(0, _heights.Min(), 0), new Vector3(cellsX * cellSize, _heights.Max(), cellsZ * cellSize));
    }

    public int CellsX { get; }
    public int CellsZ { get; }
    public float CellSize { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => 2 * CellsX * CellsZ;

    /// <summary>A grid point, from (0, 0) to (<see cref="CellsX"/>, <see cref="CellsZ"/>).</summary>
    public Vector3 Point(int x, int z) => new(x * CellSize, _heights[z * (CellsX + 1) + x], z * CellSize);

    /// <summary>The two triangles of a cell, facing up.</summary>
    public (Triangle First, Triangle Second) Cell(int x, int z)
    {
        var (near, far) = (Point(x, z), Point(x + 1, z + 1));
        return (new Triangle(near, Point(x, z + 1), far), new Triangle(near, far, Point(x + 1, z)));
    }

    /// <summary>Every triangle, cell by cell.</summary>
    public Triangle[] Triangulate()
    {
        var triangles = new Triangle[TriangleCount];
        for (var cell = 0; cell < CellsX * CellsZ; cell++)
            (triangles[2 * cell], triangles[2 * cell + 1]) = Cell(cell % CellsX, cell / CellsX);
        return triangles;
    }

    public bool Covers(float x, float z) => x >= 0 && z >= 0 && x <= Bounds.Max.X && z <= Bounds.Max.Z;

    /// <summary>The height of the triangles; beyond the grid, that of its nearest edge.</summary>
    public float HeightAt(float x, float z)
    {
        var point = Bounds.ClosestPoint(new Vector3(x, 0, z));
        var triangle = TriangleUnder(point);
        var normal = triangle.Normal;
        return triangle.A.Y - Vector3.Dot(normal, (point - triangle.A).Horizontal) / normal.Y;
    }

    /// <summary>The normal of the triangle at that place; beyond the grid, that at its nearest edge.</summary>
    public Vector3 NormalAt(float x, float z) => TriangleUnder(Bounds.ClosestPoint(new Vector3(x, 0, z))).Normal;

    private Triangle TriangleUnder(Vector3 point)
    {
        var inCells = point / CellSize;
        var (x, z) = (Math.Min((int)inCells.X, CellsX - 1), Math.Min((int)inCells.Z, CellsZ - 1));
        var (first, second) = Cell(x, z);
        return inCells.Z - z >= inCells.X - x ? first : second;
    }
}
