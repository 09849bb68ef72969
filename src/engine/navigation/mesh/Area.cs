namespace Talmora.Engine.Navigation;

/// <summary>The patches of one tile that can be walked between without leaving it.</summary>
internal sealed class Area(Tile tile) : Node
{
    public Tile Tile => tile;
    public List<Patch> Patches { get; } = [];
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The same for all areas that can reach one another.</summary>
    public int Island { get; set; }

    /// <summary>The last search that was allowed in here.</summary>
    public long OpenTo { get; set; }

    public override Area Home => this;

    /// <summary>Takes in a patch and all that it leads to.</summary>
    public void Flood(Patch first)
    {
        Add(first);
        for (var i = 0; i < Patches.Count; i++)
        {
            foreach (var portal in Patches[i].Portals)
                Add((Patch)portal.To);
        }
    }

    /// <summary>Notes a patch's way out of the tile; all ways into one area merge into one.</summary>
    public void AddExit(Portal exit)
    {
        var place = 0;
        while (place < Portals.Count && Portals[place].To != exit.To.Home)
            place++;

        if (place < Portals.Count)
            Portals[place] = Portals[place].Including(exit);
        else
            Portals.Add(exit with { To = exit.To.Home });
    }

    private void Add(Patch patch)
    {
        if (patch.Owner is not null)
            return;

        patch.Owner = this;
        Patches.Add(patch);
        Bounds = Bounds.Including(patch.MeasureBounds());
    }
}
