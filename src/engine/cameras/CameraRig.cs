using Talmora.Engine.Rendering;

namespace Talmora.Engine.Cameras;

/// <summary>Gives the camera on its object the view of the live virtual camera, eases from one to the next, and shakes it.</summary>
public sealed class CameraRig : Component
{
    private VirtualCamera? _origin;
    private CameraView _originView;
    private CameraView _view;
    private float _blendSeconds;
    private float _blendElapsed;

    public CameraBlendSettings BlendSettings { get; set; } = new();

    /// <summary>Degrees by which each metre of a shake also tips the view, since a shift alone hardly shows far away.</summary>
    public float ShakeTilt { get; set; } = 25;

    /// <summary>The virtual camera being shown, or blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _blendElapsed < _blendSeconds;

    internal void Show(VirtualCamera? camera, CameraSystem system)
    {
        if (camera != Live)
            SwitchTo(camera);
        if (Live is null)
            return;

        if (_origin is { IsActiveAndEnabled: true })
            _originView = _origin.View;
        _blendElapsed += GameTime.Delta;
        _view = IsBlending ? CameraView.Lerp(_originView, Live.View, Maths.Smooth(_blendElapsed / _blendSeconds)) : Live.View;

        var shake = system.ShakeAt(_view.Position);
        var tilt = _view.Rotation.Inverted * shake * ShakeTilt;
        Transform.SetPose(_view.Position + shake, _view.Rotation * Quaternion.Euler(tilt.Z - tilt.Y, 0, -tilt.X));
        Get<Camera>()?.FieldOfView = _view.FieldOfView;
    }

    protected override void OnEnabled() => CameraSystem.Current.Rigs.Add(this);

    protected override void OnDisabled()
    {
        CameraSystem.Current.Rigs.Remove(this);
        SwitchTo(null);
    }

    private void SwitchTo(VirtualCamera? next)
    {
        // An interrupted blend goes on from the view it had reached.
        (_origin, _originView) = (IsBlending ? null : Live, _view);
        _blendSeconds = Live is null || next is null ? 0 : BlendSettings.SecondsBetween(Live.Name, next.Name);
        _blendElapsed = 0;
        Live = next;
    }
}
