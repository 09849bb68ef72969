namespace Shooter;

/// <summary>What a grenade does once thrown.</summary>
public sealed record GrenadeData
{
    [Authored] internal ExplosionData explosionData = new();
    /// <summary>Seconds from the throw to the explosion.</summary>
    [Authored] internal float detonationDelay = 3;

    public ExplosionData ExplosionData => explosionData;
    public float DetonationDelay => detonationDelay;
}
