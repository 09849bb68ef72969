using Talmora.Engine.Cameras;
using Talmora.Engine.Rendering;

/// <summary>
/// The debug board of the renderer's switches, for the controls of the admin panel. The grass it replaces is put back
/// when the game quits.
/// </summary>
public sealed class RenderFeatureController : Component
{
    /// <summary>What the lens effect adds to the field of view, in degrees.</summary>
    public const float LensFieldOfView = 2.6f;

    [Authored] internal RenderFeature _decals = null!;
    [Authored] internal RenderFeature _autoExposure = null!;
    /// <summary>Its effects are those switched; a scene without one has nothing to switch.</summary>
    [Authored] internal PostProcessVolume? _volume;
    [Authored] internal VirtualCamera _virtualCamera = null!;
    [Authored] internal Camera _camera = null!;
    [Authored] internal RenderSettings _rendererData = null!;
    [Authored] internal Terrain[] _terrains = [];
    [Authored] internal Blueprint _grassOpaqueQuads = null!;
    [Authored] internal Blueprint _grassTightMesh = null!;

    private Dictionary<Terrain, IReadOnlyList<TerrainDetail>>? _originalDetails;

    public void SetDecals(bool enable) => _decals.IsActive = enable;

    public void SetAutoExposure(bool enable)
    {
        _autoExposure.IsActive = enable;
        _volume?.ColorAdjustments?.IsActive = !enable;
    }

    public void SetBloom(bool enable) => _volume?.Bloom?.IsActive = enable;

    public void SetOcclusionCulling(bool enable)
    {
        if (Camera.Main is { } main)
            main.UsesOcclusionCulling = enable;
    }

    public void SetPhysicalCamera(bool enable) => _camera.UsesPhysicalProperties = enable;

    /// <summary>Each switch on widens the view again: the field of view is not remembered.</summary>
    public void SetLensEffect(bool enable)
    {
        if (_volume?.LensDistortion is not { } lens)
            return;

        lens.IsActive = enable;
        _virtualCamera.FieldOfView += enable ? LensFieldOfView : -LensFieldOfView;
    }

    public void ChangeFOV(float fieldOfView) => _virtualCamera.FieldOfView = fieldOfView;

    public void SetManualExposure(float exposure) => _volume?.ColorAdjustments?.PostExposure = exposure;

    public void SetDepthPriming(bool enable) => _rendererData.DepthPriming = enable ? DepthPriming.Forced : DepthPriming.Disabled;

    public void SetGrassOpaqueQuads() => SetGrassBlueprint(_grassOpaqueQuads);

    public void SetGrassTightMesh() => SetGrassBlueprint(_grassTightMesh);

    public void SetGrassBlueprint(Blueprint blueprint)
    {
        _originalDetails ??= _terrains.ToDictionary(static terrain => terrain, static terrain => terrain.Details);
        foreach (var terrain in _terrains)
            terrain.Details = [.. terrain.Details.Select(detail => detail with { Blueprint = blueprint })];
    }

    protected override void OnQuit()
    {
        if (_originalDetails is null)
            return;

        foreach (var (terrain, details) in _originalDetails)
            terrain.Details = details;
    }
}
