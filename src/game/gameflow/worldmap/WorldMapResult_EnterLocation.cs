namespace Korvane.WorldMap;

/// <summary>The player entered the location at which the traveller stands.</summary>
public sealed class WorldMapResult_EnterLocation(LocationDescriptor location) : IWorldMapResult
{
    public LocationDescriptor Location { get; set; } = location;
}
