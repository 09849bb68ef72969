using Talmora.Engine.Animation;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// Sorts a frame's loose meshes into the figures that they belong to. An animated figure is a mesh on each bone, and
/// drawing each of them on its own costs a software driver more than all of their triangles together.
/// </summary>
internal sealed class FigureGrouping
{
    /// <summary>The most parts that one draw places: the size of the shaders' array of poses.</summary>
    public const int MostParts = 32;

    private readonly Dictionary<FigureKey, FigureGroup> _groups = [];
    private readonly List<FigureGroup> _spare = [];
    private readonly List<FigureGroup?> _ofItem = [];

    /// <summary>The group that draws an item of the list last sorted, or nothing when it is drawn on its own.</summary>
    public FigureGroup? GroupOf(int item) => _ofItem[item];

    /// <param name="forShadows">Groups the parts of a figure whatever they look like.</param>
    public void Sort(IReadOnlyList<DrawItem> items, bool forShadows)
    {
        foreach (var group in _groups.Values)
            _spare.Add(group);
        _groups.Clear();
        _ofItem.Clear();

        foreach (var item in items)
            _ofItem.Add(item.Renderer?.GetInParents<Animator>() is { } figure ? Join(item, KeyOf(item, figure, forShadows)) : null);

        // A group of one would only cost a copy of its mesh.
        for (var i = 0; i < _ofItem.Count; i++)
        {
            if (_ofItem[i] is { Parts.Count: 1 })
                _ofItem[i] = null;
        }
    }

    private FigureGroup Join(in DrawItem item, FigureKey key)
    {
        FigureGroup? group;
        while (_groups.TryGetValue(key, out group) && group.Parts.Count == MostParts)
            key = key with { Share = key.Share + 1 };

        if (group is null)
        {
            group = _spare.Count > 0 ? _spare[^1] : new FigureGroup();
            if (_spare.Count > 0)
                _spare.RemoveAt(_spare.Count - 1);
            group.Clear(key);
            _groups[key] = group;
        }

        group.Add(item);
        return group;
    }

    private static FigureKey KeyOf(in DrawItem item, Animator figure, bool forShadows) => forShadows
        ? new FigureKey(figure, null, default, 0, false, 0)
        : new FigureKey(figure, item.Material, item.Color, item.Emission, item.ToWorld.GetDeterminant() < 0, 0);
}
