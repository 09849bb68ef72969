namespace Talmora.Engine.Rendering;

/// <summary>One draw: a batch or a loose renderer.</summary>
/// <param name="Distance">From the camera, in metres.</param>
public readonly record struct DrawItem(MeshBatch? Batch, MeshRenderer? Renderer, Bounds Bounds, float Distance)
{
    public Material Material => Renderer?.Material ?? Batch!.Style.Material;
    public int TriangleCount => Renderer?.Mesh!.TriangleCount ?? Batch!.TriangleCount;
    public Matrix4x4 ToWorld => Renderer?.Transform.LocalToWorld ?? Matrix4x4.Identity;
    public Color Color => Renderer?.Color ?? Material.Color;
    public float Emission => Renderer?.GetFloat(Material.EmissionProperty) ?? Material.Emission;
}
