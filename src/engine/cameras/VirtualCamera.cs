namespace Talmora.Engine.Cameras;

/// <summary>A point of view that the <see cref="CameraRig"/> can take: its transform's pose, seen through its lens.</summary>
public sealed class VirtualCamera : Component
{
    private bool _isTracking;

    /// <summary>The enabled camera with the highest priority is live; among equals, the one enabled last.</summary>
    public int Priority { get; set; } = 10;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Gives the camera its position, and its rotation too unless there is a <see cref="LookAt"/>.</summary>
    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>Seconds in which the camera makes up about two thirds of its lag behind its targets.</summary>
    public float Damping { get; set; }

    internal CameraView View => new(Transform.Position, Transform.Rotation, FieldOfView);

    /// <summary>Catches up with the targets at once, whatever the damping.</summary>
    public void SnapToTargets() => Approach(1);

    internal void Track()
    {
        Approach(_isTracking && Damping > 0 ? 1 - MathF.Exp(-GameTime.Delta / Damping) : 1);
        _isTracking = true;
    }

    protected override void OnEnabled()
    {
        _isTracking = false;
        CameraSystem.Current.Cameras.Add(this);
    }

    protected override void OnDisabled() => CameraSystem.Current.Cameras.Remove(this);

    private void Approach(float share)
    {
        if (Follow is { IsDestroyed: false })
            Transform.Position = Vector3.Lerp(Transform.Position, Follow.Position, share);

        if (LookAt is { IsDestroyed: false })
            Turn(Quaternion.LookRotation(LookAt.Position - Transform.Position));
        else if (Follow is { IsDestroyed: false })
            Turn(Follow.Rotation);

        void Turn(Quaternion goal) => Transform.Rotation = Quaternion.Slerp(Transform.Rotation, goal, share);
    }
}
