namespace Talmora;

public sealed partial class PoisonArea
{
    /// <summary>How long a cloud lasts, how it hurts and how soon it poisons.</summary>
    public sealed class PoisonAreaData
    {
        /// <summary>Seconds that the cloud is active.</summary>
        [Authored] internal float duration = 10;
        /// <summary>Health points of one tick.</summary>
        [Authored] internal float damage = 10;
        /// <summary>Seconds between two ticks of one target.</summary>
        [Authored] internal float damageInterval = 1;
        /// <summary>Seconds that a target must stay inside before it is poisoned.</summary>
        [Authored] internal float applyPoisonEffectAfter = 3;
        /// <summary>The poison dose, given once a stay.</summary>
        [Authored] internal float poisonDamage = 50;
    }
}
