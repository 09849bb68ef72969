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
        var (first, second) = terrain.Heights.Cell(x, z);
        return Facet(terrain, first, Noise.Hash(x, z)).Concat(Facet(terrain, second, Noise.Hash(x, z, seed: 1)));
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
