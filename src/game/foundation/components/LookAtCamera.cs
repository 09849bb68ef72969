using Talmora.Engine.Rendering;

namespace Template.Tools;

/// <summary>Keeps its object turned to the main camera.</summary>
public sealed class LookAtCamera : Component
{
    /// <summary>Faces away instead, as a canvas must to be read.</summary>
    [Authored] internal bool _invertDirection;

    protected override void OnAfterFrame()
    {
        if (Camera.Main?.Transform is not { } camera)
            return;

        var toCamera = Transform.DirectionTo(camera);
        Transform.Rotation = Quaternion.LookRotation(_invertDirection ? -toCamera : toCamera, camera.Up);
    }
}
