namespace Talmora.Engine.Rendering;

public enum DepthPriming
{
    Disabled,
    Auto,
    Forced,
}

/// <summary>A switchable stage of drawing.</summary>
public sealed class RenderFeature
{
    public bool IsActive { get; set; }
}

/// <summary>The renderer's switches.</summary>
public sealed class RenderSettings
{
    private bool? _smoothsEdges;

    public static RenderSettings Current => GameHost.Current.Local<RenderSettings>();

    /// <summary>Told by whoever draws. Without a GPU, costly effects are off until they are switched on.</summary>
    public bool HasGpu { get; set; }

    /// <summary>Anti-aliasing of the world and of its shadows. Costly.</summary>
    public bool SmoothsEdges
    {
        get => _smoothsEdges ?? HasGpu;
        set => _smoothsEdges = value;
    }

    /// <summary>A plain flag: marks on surfaces are ordinary meshes.</summary>
    public RenderFeature Decals { get; } = new() { IsActive = true };

    /// <summary>A plain flag: exposure is set by <see cref="ColorAdjustments"/>.</summary>
    public RenderFeature AutoExposure { get; } = new();

    /// <summary>A plain flag: solid things are drawn from near to far instead.</summary>
    public DepthPriming DepthPriming { get; set; }
}
