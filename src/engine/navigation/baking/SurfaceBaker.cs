using System.Runtime.CompilerServices;

namespace Talmora.Engine.Navigation;

/// <summary>Turns geometry into a navigation mesh. Tiles are baked apart from one another, on all cores.</summary>
internal static class SurfaceBaker
{
    /// <summary>For the loops over cells: the first bake would be over before the runtime got round to optimising them.</summary>
    public const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    public static NavigationMesh Bake(BakeGeometry geometry, NavigationSettings settings, Bounds? limits = null)
    {
        var bounds = geometry.Solids.ConvertAll(BakeGeometry.BoundsOf);
        var extent = bounds.Aggregate(bounds.FirstOrDefault(), (all, one) => all.Including(one));
        if (limits is { } box)
            extent = new Bounds(box.ClosestPoint(extent.Min), box.ClosestPoint(extent.Max));

        var mesh = new NavigationMesh(settings, extent);
        var solidsByTile = mesh.Tiles.ToDictionary(tile => tile, _ => new List<Triangle[]>());
        foreach (var (solid, solidBounds) in geometry.Solids.Zip(bounds))
        {
            foreach (var tile in mesh.TilesUnder(solidBounds.Grown(settings.AgentRadius + settings.CellSize)))
                solidsByTile[tile].Add(solid);
        }

        Parallel.ForEach(mesh.Tiles, NewTools, (tile, _, tools) =>
        {
            tools.Columns.Fill(tile.Origin - new Vector2(settings.AgentRadius), solidsByTile[tile]);
            tile.Sheets = tools.Floors.FindSheets(tools.Columns);
            tile.Divide([]);
            return tools;
        }, _ => { });
        Parallel.ForEach(mesh.Tiles, tile => tile.Join());
        return mesh;

        (SolidColumns Columns, FloorField Floors) NewTools() => (new(settings), new(settings));
    }
}
