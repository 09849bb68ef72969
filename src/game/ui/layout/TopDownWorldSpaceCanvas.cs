using Talmora.Engine.Rendering;

namespace Template.Tools;

/// <summary>Keeps a canvas beside its parent, shifted along the ground in the direction in which the camera looks.</summary>
public sealed class TopDownWorldSpaceCanvas : Component
{
    /// <summary>In metres, for a camera that looks level; the steeper it looks, the smaller the shift.</summary>
    [Authored] internal float _moveAwayFromCamera = 1;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera && Transform.Parent is { } parent)
            Transform.Position = parent.Position + camera.Transform.Forward.Horizontal * _moveAwayFromCamera;
    }
}
