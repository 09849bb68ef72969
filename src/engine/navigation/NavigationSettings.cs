namespace Talmora.Engine.Navigation;

/// <summary>The walker that a surface is baked for, in metres and degrees. It fits through a gap of three radii.</summary>
public sealed record NavigationSettings
{
    public float AgentRadius { get; init; } = 0.3f;
    public float AgentHeight { get; init; } = 1.8f;
    public float StepHeight { get; init; } = 0.4f;
    public float MaxSlope { get; init; } = 46;

    internal float CellSize => AgentRadius / FloorField.Margin;
    internal float TileSize => CellSize * Sheet.Size;
}
