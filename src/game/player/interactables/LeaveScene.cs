using Korvane.Interactables.Core;

namespace Talmora;

/// <summary>The way out of a location, to the world map.</summary>
public sealed class LeaveScene : Interactable
{
    [Authored] public string Location { get; set; } = "";
}
