namespace Korvane.Interactables.Blockages;

/// <summary>The work that one stroke of a tool does.</summary>
public readonly record struct WorkData(float Power);
