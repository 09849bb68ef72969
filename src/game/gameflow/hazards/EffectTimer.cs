namespace Talmora;

public sealed partial class PoisonArea
{
    /// <summary>One target's stay in the cloud.</summary>
    private sealed class EffectTimer
    {
        /// <summary>Seconds inside.</summary>
        public float timer;
        /// <summary>Seconds since the last tick.</summary>
        public float interval;
        public bool isEffectApplied;
    }
}
