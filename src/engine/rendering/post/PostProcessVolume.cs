namespace Talmora.Engine.Rendering;

/// <summary>The effects on the main camera's picture; one left empty is not in the profile. The last volume enabled holds.</summary>
public sealed class PostProcessVolume : Component
{
    public ColorAdjustments? ColorAdjustments { get; init; }
    public Bloom? Bloom { get; init; }
    public Vignette? Vignette { get; init; }
    public LensDistortion? LensDistortion { get; init; }

    protected override void OnEnabled() => RenderWorld.Current.Volumes.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Volumes.Remove(this);
}
