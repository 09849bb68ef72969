using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// Draws the main camera's <see cref="OcclusionMap"/> from the batches it sees. Only a software driver gains: it spends far
/// more on a hidden triangle than the map costs, while a GPU hides it for next to nothing.
/// </summary>
internal sealed class OcclusionPass(MeshStore meshes)
{
    /// <summary>Pixels across the map; its height follows the picture's.</summary>
    private const int Width = 320;

    /// <summary>Metres within which surfaces hide things; far surfaces cover little, and little is left behind them.</summary>
    private const float Reach = 80;

    public OcclusionMap Map { get; } = new();

    /// <summary>Draws the map for a view, or switches it off where it would not pay.</summary>
    public void Update(CameraView view, (int Width, int Height) picture)
    {
        var camera = view.Camera;
        if (RenderSettings.Current.HasGpu || camera != Camera.Main || camera.IsOrthographic || picture.Width <= 0)
        {
            Map.SwitchOff();
            return;
        }

        Map.Begin(Projection.Of(camera, camera.NearClip), camera.NearClip, Width, Math.Max(1, Width * picture.Height / picture.Width));
        foreach (var item in view.World.Solid)
        {
            if (item.Batch is { } batch && meshes.OccludersOf(batch) is { } occluders)
                occluders.DrawInto(Map, view.Frustum, view.Eye, MathF.Min(Reach, batch.Style.DrawDistance));
        }

        Map.Finish();
    }
}
