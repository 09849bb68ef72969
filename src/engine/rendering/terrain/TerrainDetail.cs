namespace Talmora.Engine.Rendering;

/// <summary>Something small that is strewn over a terrain and only drawn near the camera: tufts of grass, flowers, pebbles.</summary>
/// <param name="Blueprint">Its first mesh renderer gives the mesh and the material.</param>
/// <param name="Density">How many stand on a square metre, at a point of the ground in the world.</param>
public sealed record TerrainDetail(Blueprint Blueprint, Func<Vector3, float> Density)
{
    public Interval Scale { get; init; } = (0.7f, 1.3f);

    /// <summary>Multiplies the mesh's colours, by the point of the ground in the world.</summary>
    public Func<Vector3, Color>? Tint { get; init; }

    /// <summary>In metres.</summary>
    public float DrawDistance { get; init; } = 28;
}
