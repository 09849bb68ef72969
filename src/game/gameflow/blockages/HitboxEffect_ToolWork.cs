/*
 * Bundles a tool, its work and the cast hit for work handlers.
 */
using Talmora.Engine.Physics;

namespace Korvane.Interactables.Blockages;

public sealed record HitboxEffect_ToolWork(IWorkTool Tool, WorkData WorkData, CastHit Hit) : IHitboxEffect_Work;
