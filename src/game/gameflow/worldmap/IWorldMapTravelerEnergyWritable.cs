namespace Korvane.WorldMap;

/// <summary>The travel energy as it is spent.</summary>
public interface IWorldMapTravelerEnergyWritable : IWorldMapTravelerEnergy
{
    new int CurrentEnergy { get; set; }
}
