namespace Talmora.Engine.Physics;

/// <summary>How far a collider strays from the one it keeps to: never further than this from the box round it.</summary>
public sealed record Leash(Collider Anchor, float Within);
