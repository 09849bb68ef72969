using Template.Hitboxes;

namespace Korvane.Interactables.Blockages;

/// <summary>The answer of a handler that turned a hit into work.</summary>
public sealed record HitHandleInfo_Work(WorkData WorkData) : IHitHandleInfo;
