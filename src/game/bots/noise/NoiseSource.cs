using Talmora.Engine.Physics;

namespace Template.NoiseDetection.Simple;

/// <summary>Delivers noises, at once, to every listener within its areas.</summary>
public sealed class NoiseSource : NoiseSourceBase
{
    /// <summary>Boxes and spheres.</summary>
    [Authored] internal Collider[] _noiseAreaCollider = [];

    /// <summary>The layers on which listeners are looked for.</summary>
    [Authored] internal LayerMask _whiteList;

    [Authored] internal bool _useRaycastCheck;
    [Authored] internal LayerMask _soundObstacleLayerMask;
    [Authored] internal bool _showLog;

    public override event Action<INoiseSource, INoise>? ShortNoiseEvent;

    public void EmitShortNoise(INoise noise)
    {
        // Borrowed rather than kept: what a listener does about the noise may make this source emit another.
        using var listeners = ScratchList<INoiseListener>.Borrow();
        foreach (var area in _noiseAreaCollider)
            area.OverlapColliderToGetComponent(listeners.Items, getComponent: null, _whiteList, TriggerRule.Include);

        foreach (var listener in listeners.Items)
        {
            if (!IsScreenedOff(listener))
                listener.TryReceiveNoise(noise);
            else if (_showLog)
                Log.Info($"<b>[NoiseSource]</b> Raycast check blocks sound for {OwnerOf(listener).Name}");
        }

        ShortNoiseEvent?.Invoke(this, noise);
    }

    private static Transform OwnerOf(INoiseListener listener) => listener.Transform.Parent?.Parent ?? listener.Transform.Root;

    private bool IsScreenedOff(INoiseListener listener) => _useRaycastCheck && PhysicsWorld.Current.CastLine(
        Transform.Position, listener.Transform.Position, out _, new QueryFilter(_soundObstacleLayerMask, TriggerRule.Include));
}
