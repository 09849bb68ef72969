using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>The packed figures of one pass, freed once nothing has drawn them for a while.</summary>
/// <param name="shapeOf">The mesh packed for a part's own; see <see cref="FigureLayout"/>.</param>
internal sealed class FigurePacks(Func<Mesh, Mesh> shapeOf) : IDisposable
{
    private const int DrawsBetweenSweeps = 2000;

    private readonly Dictionary<FigureKey, FigurePack> _packs = [];
    private readonly List<FigureKey> _unused = [];
    private int _drawsToSweep = DrawsBetweenSweeps;

    /// <summary>
    /// The pack of a group, fitted to its parts as they stand. Groups that differ only in tint share one, so that a tint
    /// changing from frame to frame packs nothing again.
    /// </summary>
    public FigurePack For(FigureGroup group)
    {
        if (--_drawsToSweep <= 0)
            Sweep();
        var key = group.Key with { Color = default, Emission = 0 };
        if (!_packs.TryGetValue(key, out var pack))
            _packs[key] = pack = new FigurePack(shapeOf);
        pack.Fit(group.Parts);
        return pack;
    }

    public void Dispose()
    {
        foreach (var pack in _packs.Values)
            pack.Dispose();
    }

    private void Sweep()
    {
        _drawsToSweep = DrawsBetweenSweeps;
        foreach (var (key, pack) in _packs)
        {
            if (!pack.IsInUse)
                _unused.Add(key);
            pack.IsInUse = false;
        }

        foreach (var key in _unused)
        {
            _packs.Remove(key, out var pack);
            pack!.Dispose();
        }

        _unused.Clear();
    }
}
