namespace Talmora.Engine.Cameras;

/// <summary>Shakes the camera rig. A velocity of 1 m/s is a nudge; 5 m/s, a blast close by.</summary>
public sealed class ImpulseSource : Component
{
    public Vector3 DefaultVelocity { get; set; } = Vector3.Down;

    /// <summary>Seconds until a shake has died away.</summary>
    public float Duration { get; set; } = 0.4f;

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 6;

    /// <summary>Metres at which nothing is felt any more.</summary>
    public float Range { get; set; } = float.PositiveInfinity;

    public void Generate() => Generate(DefaultVelocity);

    /// <summary>Kicks the camera with a velocity in the world.</summary>
    public void Generate(Vector3 velocity) =>
        CameraSystem.Current.Add(new Impulse(Transform.Position, velocity, GameTime.Now, Duration, Frequency, Range));
}
