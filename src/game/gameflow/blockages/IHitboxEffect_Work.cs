using Talmora.Engine.Physics;

namespace Korvane.Interactables.Blockages;

/// <summary>Implemented by hit effects that also carry a tool's work.</summary>
public interface IHitboxEffect_Work
{
    IWorkTool Tool { get; }

    WorkData WorkData { get; }

    CastHit Hit { get; }
}
