namespace Korvane.WorldMap.UI;

/// <summary>How a location's marker looks.</summary>
public enum MapMarkerState
{
    Available = 0,
    Selected = 1,
    Blocked = 2,
}
