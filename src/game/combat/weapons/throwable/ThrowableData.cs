namespace Shooter;

/// <summary>How a throwable view throws: how fast the thing leaves the hand, and how its throw clip is timed.</summary>
public class ThrowableData : HandHeldEquipmentData
{
    /// <summary>In metres a second.</summary>
    [Authored] internal float projectileSpeed = 15;
    /// <summary>Of the spin, in radians a second.</summary>
    [Authored] internal float angularSpeed = 10;
    /// <summary>Seconds of the wind-up part of the throw clip at speed 1.</summary>
    [Authored] internal float throwDelay = 0.4f;
    /// <summary>Seconds of the rest of the throw clip at speed 1.</summary>
    [Authored] internal float throwDuration = 0.6f;

    public float ProjectileSpeed => projectileSpeed;
    public float AngularSpeed => angularSpeed;
    public float ThrowDelay => throwDelay;
    public float ThrowDuration => throwDuration;

    public ThrowableData Clone() => (ThrowableData)MemberwiseClone();
}
