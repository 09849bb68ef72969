namespace Talmora.Engine.Rendering;

/// <summary>Cuts a terrain into batches. The same terrain always gives the same ones.</summary>
internal static class TerrainMesher
{
    /// <summary>Details are dense and only seen from close by, so their squares are small.</summary>
    private const int DetailSquare = 6;

    /// <summary>How much one facet's brightness may differ from the next one's.</summary>
    private const float FacetVariation = 0.025f;

    public static IEnumerable<MeshBatch> Ground(Terrain terrain)
    {
        var heights = terrain.Heights;
        var style = new BatchStyle(Material.Lit, terrain.SceneObject.Layer, CastsShadows: false, float.PositiveInfinity, BatchKind.Ground);
        var toWorld = Matrix4x4.CreateTranslation(terrain.Transform.Position);
        var cellsAcross = Math.Max((int)(MeshRegistry.AreaSize / heights.CellSize), 8);
        return Squares(heights.CellsX, heights.CellsZ, cellsAcross)
            .Select(cells => new Mesh([.. cells.SelectMany(cell => Facets(terrain, cell.X, cell.Z))]))
            .Where(mesh => mesh.TriangleCount > 0)
            .Select(mesh => new MeshBatch(style, [new MeshPlacement(mesh, toWorld, Color.White)]));
    }

    public static IEnumerable<MeshBatch> Strew(Terrain terrain, TerrainDetail detail, int seed)
    {
        if (detail.Blueprint.BuildObject().GetInChildren<MeshRenderer>(includeInactive: true) is not { Mesh: { } mesh } model)
            return [];

        var style = new BatchStyle(model.Material, terrain.SceneObject.Layer, CastsShadows: false, detail.DrawDistance, BatchKind.Detail);
        var (random, order, size) = (new Random(seed), new Random(seed), terrain.Heights.Bounds.Size);
        return Squares((int)size.X, (int)size.Z, DetailSquare)
            .Select(metres => metres.SelectMany(metre => Plant(terrain, detail, mesh, new Vector2(metre.X, metre.Z), random)))
            .Select(plants => new MeshBatch(style, Shuffled(plants, order)))
            .Where(batch => !batch.Placements.IsEmpty);
    }

    /// <summary>In no order, so that the first so many of any stretch are spread evenly over it: afar, only those are drawn.</summary>
    private static MeshPlacement[] Shuffled(IEnumerable<MeshPlacement> plants, Random order)
    {
        var shuffled = plants.ToArray();
        order.Shuffle(shuffled);
        return shuffled;
    }

    private static IEnumerable<Vertex> Facets(Terrain terrain, int x, int z)
    {
        if (IsCoarse(terrain, x / 2, z / 2))
            return x % 2 == 0 && z % 2 == 0 ? CoarseFacets(terrain, x / 2, z / 2) : [];

        var (first, second) = terrain.Heights.Cell(x, z);
        return Facet(terrain, first, Noise.Hash(x, z)).Concat(Facet(terrain, second, Noise.Hash(x, z, seed: 1)));
    }

    /// <summary>
    /// A block of two cells by two as two triangles; or, where it borders finer ground, as a fan round its middle that
    /// takes in the finer corners on that side, so that no crack opens between them.
    /// </summary>
    private static IEnumerable<Vertex> CoarseFacets(Terrain terrain, int blockX, int blockZ)
    {
        var (heights, x, z) = (terrain.Heights, 2 * blockX, 2 * blockZ);
        var luck = Noise.Hash(x, z, seed: 2);
        (int X, int Z)[] corners = [(0, 0), (0, 2), (2, 2), (2, 0)];
        (int X, int Z)[] sides = [(-1, 0), (0, 1), (1, 0), (0, -1)];
        if (sides.All(side => IsCoarse(terrain, blockX + side.X, blockZ + side.Z, orBeyond: true)))
        {
            var (near, far) = (heights.Point(x, z), heights.Point(x + 2, z + 2));
            return Facet(terrain, new Triangle(near, heights.Point(x, z + 2), far), luck)
                .Concat(Facet(terrain, new Triangle(near, far, heights.Point(x + 2, z)), -luck));
        }

        var rim = new List<Vector3>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (corner, next, side) = (corners[i], corners[(i + 1) % corners.Length], sides[i]);
            rim.Add(heights.Point(x + corner.X, z + corner.Z));
            if (!IsCoarse(terrain, blockX + side.X, blockZ + side.Z, orBeyond: true))
                rim.Add(heights.Point(x + (corner.X + next.X) / 2, z + (corner.Z + next.Z) / 2));
        }

        var middle = heights.Point(x + 1, z + 1);
        return rim.SelectMany((point, i) => Facet(terrain, new Triangle(middle, point, rim[(i + 1) % rim.Count]), luck));
    }

    /// <summary>
    /// Whether a block of two cells by two lies wholly beyond the terrain's detail reach. Past the edge of the field there is
    /// nothing to match, which counts as coarse where asked, unless the block has a row of cells left over there.
    /// </summary>
    private static bool IsCoarse(Terrain terrain, int blockX, int blockZ, bool orBeyond = false)
    {
        var heights = terrain.Heights;
        if (blockX < 0 || blockZ < 0 || 2 * blockX >= heights.CellsX || 2 * blockZ >= heights.CellsZ)
            return orBeyond;
        if (2 * blockX + 2 > heights.CellsX || 2 * blockZ + 2 > heights.CellsZ)
            return false;

        var middle = new Vector2(heights.CellsX, heights.CellsZ) * heights.CellSize / 2;
        var near = new Vector2(2 * blockX, 2 * blockZ) * heights.CellSize;
        var far = near + new Vector2(2 * heights.CellSize);
        var off = Vector2.Max(Vector2.Max(near - middle, middle - far), Vector2.Zero);
        return MathF.Max(off.X, off.Y) >= terrain.DetailReach;
    }

    private static Vertex[] Facet(Terrain terrain, Triangle triangle, float luck)
    {
        var (normal, centre) = (triangle.Normal, (triangle.A + triangle.B + triangle.C) / 3);
        return [Corner(triangle.A), Corner(triangle.B), Corner(triangle.C)];

        Vertex Corner(Vector3 point)
        {
            var color = terrain.Paint(terrain.Transform.Position + (terrain.BlendsPaint ? point : centre), normal);
            return new Vertex(point, normal, color.Shaded(1 + luck * FacetVariation));
        }
    }

    /// <summary>The details of one square metre.</summary>
    private static IEnumerable<MeshPlacement> Plant(Terrain terrain, TerrainDetail detail, Mesh mesh, Vector2 corner, Random random)
    {
        // Each try asks about its own spot, so that grass keeps to the very edge of a path.
        var tries = MathF.Ceiling(detail.Density(OnGround(terrain, corner + new Vector2(0.5f))));
        for (var i = 0; i < tries; i++)
        {
            var spot = OnGround(terrain, corner + new Vector2(random.NextSingle(), random.NextSingle()));
            if (random.NextSingle() * tries >= detail.Density(spot))
                continue;

            var toWorld = Matrix4x4.CreateScale(detail.Scale.At(random.NextSingle()))
                * Matrix4x4.CreateRotationY(random.NextSingle() * MathF.Tau) * Matrix4x4.CreateTranslation(spot);
            yield return new MeshPlacement(mesh, toWorld, detail.Tint?.Invoke(spot) ?? Color.White);
        }
    }

    private static Vector3 OnGround(Terrain terrain, Vector2 spot) =>
        terrain.Transform.Position + new Vector3(spot.X, terrain.Heights.HeightAt(spot.X, spot.Y), spot.Y);

    /// <summary>The cells of a grid, gathered into squares.</summary>
    private static IEnumerable<IEnumerable<(int X, int Z)>> Squares(int cellsX, int cellsZ, int side) =>
        from z in Enumerable.Range(0, cellsZ)
        from x in Enumerable.Range(0, cellsX)
        group (x, z) by (x / side, z / side);
}
