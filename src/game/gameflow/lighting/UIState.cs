namespace Talmora.GameFlow;

/// <summary>Holds the log view of a debug screen; it does nothing itself.</summary>
public sealed class UIState : Component
{
    [Authored] internal Component? logScroller = null;
}
