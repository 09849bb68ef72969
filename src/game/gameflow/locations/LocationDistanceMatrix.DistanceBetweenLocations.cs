/*
 * Holds one entry of the matrix: two location assets and the metres between them. Joins tells
 * whether the entry belongs to a pair given in either order; TryGetDistance looks entries up with
 * it, and LocationSheets.ReadMatrix refuses a repeated pair with it.
 */
namespace Korvane.WorldMap;

public sealed partial class LocationDistanceMatrix
{
    public sealed class DistanceBetweenLocations
    {
        [Authored] internal LocationDescriptor _locationA = null!;
        [Authored] internal LocationDescriptor _locationB = null!;
        [Authored] internal float _distanceMeters = 300;

        public LocationDescriptor LocationA => _locationA;
        public LocationDescriptor LocationB => _locationB;
        public float DistanceMeters => _distanceMeters;

        /// <summary>Locations are the same assets, never merely the same keys.</summary>
        internal bool Joins(LocationDescriptor from, LocationDescriptor to) =>
            (ReferenceEquals(_locationA, from) && ReferenceEquals(_locationB, to))
            || (ReferenceEquals(_locationA, to) && ReferenceEquals(_locationB, from));
    }
}
