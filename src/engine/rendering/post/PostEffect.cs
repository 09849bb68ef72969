namespace Talmora.Engine.Rendering;

/// <summary>An effect of a <see cref="PostProcessVolume"/>.</summary>
/// <param name="isCostly">It takes another pass over the whole picture, so without a GPU it is off until switched on.</param>
public abstract class PostEffect(bool isCostly)
{
    private bool? _isActive;

    public bool IsActive
    {
        get => _isActive ?? (!isCostly || RenderSettings.Current.HasGpu);
        set => _isActive = value;
    }
}

public sealed class ColorAdjustments() : PostEffect(isCostly: false)
{
    /// <summary>In stops: each one doubles the light.</summary>
    public float PostExposure { get; set; }
}

public sealed class Vignette() : PostEffect(isCostly: false)
{
    /// <summary>How much of the corners' colour is lost, from 0 to 1.</summary>
    public float Intensity { get; set; } = 0.3f;
}

public sealed class Bloom() : PostEffect(isCostly: true)
{
    /// <summary>The brightness, from 0 to 1, above which things glow.</summary>
    public float Threshold { get; set; } = 0.78f;

    public float Intensity { get; set; } = 0.5f;
}

public sealed class LensDistortion() : PostEffect(isCostly: true)
{
    /// <summary>How much the middle of the picture is magnified while its corners stay.</summary>
    public float Intensity { get; set; } = 0.05f;
}
