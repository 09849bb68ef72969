namespace Korvane.WorldMap.UI;

internal static class WorldMapMarkers
{
    /// <exception cref="InvalidOperationException">The location has no marker, or several.</exception>
    public static UIWorldMapMarker MarkerOf(this IEnumerable<UIWorldMapMarker> markers, LocationDescriptor location) =>
        markers.Single(marker => ReferenceEquals(marker.Descriptor, location));
}
