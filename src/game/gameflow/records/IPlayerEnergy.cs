/*
 * Gives the world map's writable traveler energy a game-side name, adding no members.
 */
using Korvane.WorldMap;

namespace Talmora.GameFlow;

public interface IPlayerEnergy : IWorldMapTravelerEnergyWritable;
