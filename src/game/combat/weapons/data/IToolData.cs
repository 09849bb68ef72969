using Korvane.Interactables.Blockages;

namespace Shooter;

public interface IToolData : IHandHeldData, IWorkTool
{
    /// <summary>The work done by one hit.</summary>
    float BlockDamage { get; }
}
