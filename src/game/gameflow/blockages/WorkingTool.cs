/*
 * Holds a settable amount of work, with power 0 until set.
 */
namespace Korvane.Interactables.Blockages;

public sealed class WorkingTool : Component
{
    public WorkData WorkData { get; set; }
}
