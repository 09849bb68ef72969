namespace Talmora.Desktop.Rendering;

/// <summary>
/// Where a picker puts the triangles that face away from the sun: no shadow can darken them further, so they are drawn
/// without looking up the shadow map. Only for lit, one-sided materials, whose back to the sun is wholly in shade.
/// </summary>
internal sealed class SunSplit
{
    public Vector3 TowardsSun { get; set; }

    /// <summary>Those that would have gone with the plain ones.</summary>
    public TriangleSelection Near { get; } = new();

    /// <summary>Those that would have gone with the far ones.</summary>
    public TriangleSelection Far { get; } = new();

    public void Clear()
    {
        Near.Clear();
        Far.Clear();
    }
}
