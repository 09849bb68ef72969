namespace Korvane.Interactables.Blockages;

/// <summary>Something with which to work on obstacles, locks and traps.</summary>
public interface IWorkTool
{
    /// <summary>The tool's item key.</summary>
    string Key { get; }
}
