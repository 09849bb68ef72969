namespace Shooter;

public interface IBreakableData
{
    /// <summary>Raised with the current and the maximum durability at every write of either.</summary>
    event Action<float, float>? OnChangeDurability;

    float MaxDurability { get; }

    /// <summary>The durability lost by one use.</summary>
    float DurabilityReduction { get; }

    /// <summary>Broken at 0 or less. Keeping it within bounds is up to whoever writes it.</summary>
    float Durability { get; set; }
}
