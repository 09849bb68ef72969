/*
 * Keeps one cone projector per distance row and tints them all alike. Each frame first matches the
 * projectors to the feature's current rows and copies the settings over, then asks the detector
 * about the target and recolours the renderers. The projectors cast their own rays and build their
 * own meshes, so this code only creates, tunes, colours and destroys them.
 */
using Talmora.Engine.Rendering;
using Template.FightTargets;

namespace Talmora.Bots;

/// <summary>
/// Shows a bot's view cones, one for each distance row of its view-cone feature, cut short by obstacles and coloured by whether
/// its detector sees a chosen fight target. For tuning perception in a running game.
/// </summary>
public sealed class FightTargetDetectionDebug : Component
{
    [Authored] internal FightTargetVisibility_FOV _fovFeature = null!;
    /// <summary>Its obstacles cut the cones; without it nothing does.</summary>
    [Authored] internal FightTargetVisibility_Humanoid? _humanoidRaycast;
    [Authored] internal FightTargetDetectorBase _targetDetector = null!;
    /// <summary>The fight target whose detection colours the cones; none leaves their colour alone.</summary>
    [Authored] internal Transform? _showIfTargetDetected;
    [Authored] internal Color _notDetectedColor = new(0.31f, 0.5f, 0.48f, 0.35f);
    [Authored] internal Color _detectedColor = new(0.91f, 0.64f, 0.24f, 0.45f);
    [Authored] public int BaseSegments = 10;
    [Authored] public int BaseCircles = 5;
    [Authored] internal Material _material = Material.Transparent with { IsLit = false, IsTwoSided = true };

    private readonly Dictionary<FightTargetVisibility_FOV.DistanceAndFov, FovConeProjector> _projectors = [];
    private readonly List<FightTargetVisibility_FOV.DistanceAndFov> _gone = [];
    private IFightTarget? _fightTarget;
    private bool _isTargetLookedUp;

    /// <summary>The fight target of <see cref="_showIfTargetDetected"/>, looked up once.</summary>
    public IFightTarget? ObservableFightTarget
    {
        get
        {
            // The flag is set even when the object has no fight target, so a failed search is not
            // repeated. Choosing another transform afterwards changes nothing, but while none is
            // chosen the lookup stays open.
            if (!_isTargetLookedUp && _showIfTargetDetected is not null)
                (_fightTarget, _isTargetLookedUp) = (_showIfTargetDetected.SceneObject.Get<IFightTarget>(), true);
            return _fightTarget;
        }
    }

    public IReadOnlyDictionary<FightTargetVisibility_FOV.DistanceAndFov, FovConeProjector> Projectors => _projectors;

    protected override void OnFrame()
    {
        SyncProjectors();
        if (_showIfTargetDetected is null)
            return;

        var target = ObservableFightTarget;
        var color = target is not null && _targetDetector.IsDetected(target) ? _detectedColor : _notDetectedColor;
        foreach (var projector in _projectors.Values)
        {
            // The tint goes on a copy held by the renderer, leaving the shared material as
            // authored. Comparing first avoids a new copy each frame.
            if (projector.MeshRenderer is { } renderer && renderer.Material.Color != color)
                renderer.Material = renderer.Material with { Color = color };
        }
    }

    /// <summary>
    /// With the dictionary emptied, the next frame after enabling builds the cones afresh.
    /// </summary>
    protected override void OnDisabled()
    {
        foreach (var projector in _projectors.Values)
            projector.SceneObject.Destroy();
        _projectors.Clear();
    }

    private void SyncProjectors()
    {
        var rows = _fovFeature.FovByDistance;
        // Rows are keys by value: an edited row finds no projector and gets a new one, while its
        // old key is dropped below. Equal rows share one cone.
        foreach (var row in rows)
        {
            if (!_projectors.TryGetValue(row, out var projector))
                _projectors[row] = projector = CreateProjector(row);
            Tune(projector, row);
        }

        // Collected first, so the dictionary is not altered while its keys are being walked.
        _gone.Clear();
        _gone.AddRange(_projectors.Keys.Where(row => !rows.Contains(row)));
        foreach (var row in _gone)
        {
            _projectors[row].SceneObject.Destroy();
            _projectors.Remove(row);
        }
    }

    private FovConeProjector CreateProjector(FightTargetVisibility_FOV.DistanceAndFov row)
    {
        var holder = new SceneObject($"Fov Debug Projector {row.Fov}");
        // Parented with a zero pose, the cone starts at the source and turns with it.
        _fovFeature.FovConeSource.SceneObject.AddChild(holder);
        holder.Transform.LocalPosition = Vector3.Zero;
        holder.Transform.LocalRotation = Quaternion.Identity;
        return holder.Add(new FovConeProjector { _material = _material });
    }

    private void Tune(FovConeProjector projector, FightTargetVisibility_FOV.DistanceAndFov row)
    {
        (projector.BaseSegments, projector.BaseCircles) = (BaseSegments, BaseCircles);
        (projector.Range, projector.Fov) = (row.MaxDistance, row.Fov);
        if (_humanoidRaycast is not null)
            projector.ObstaclesLayerMask = _humanoidRaycast.ObstaclesLayerMask;
        // Compares with the projector's own material, which tinting never touches. Assigning
        // unconditionally would overwrite the renderer's tint every frame.
        if (projector.Material != _material)
            projector.Material = _material;
    }
}
