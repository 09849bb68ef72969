using Template.Saveables;
using Template.Tools;

namespace Korvane.WorldMap;

/// <summary>What the world-map state needs of the world map's controller.</summary>
public interface IWorldMapRun
{
    /// <summary>Its record is written under <see cref="WorldMapTravelerSaveData.SaveKey"/> at every change.</summary>
    ISaveable Traveler { get; }

    /// <summary>Runs the map with the traveller standing at the location, until the player enters it.</summary>
    Task<IWorldMapResult> Run(LocationDescriptor currentLocation, IWorldMapTravelerEnergyWritable energy);

    /// <summary>Runs the map with the traveller on the saved route.</summary>
    Task<IWorldMapResult> Run(WorldMapTravelerSaveData travelData, IWorldMapTravelerEnergyWritable energy);
}
