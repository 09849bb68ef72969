namespace Korvane.WorldMap;

/// <summary>How one run of the world map ended.</summary>
public interface IWorldMapResult;
