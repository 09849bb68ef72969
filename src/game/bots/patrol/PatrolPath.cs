namespace Talmora.Bots;

/// <summary>The points a guard walks between, each with a pause.</summary>
public sealed class PatrolPath : Component
{
    [Authored] internal List<PatrolPoint> _patrolPoints = [];
    [Authored] internal bool _drawGizmos = true;
    [Authored] internal Color _gizmosColor = Color.White;

    public IReadOnlyList<PatrolPoint> PatrolPoints => _patrolPoints;

    public sealed class PatrolPoint
    {
        public Transform Transform { get; set; } = null!;

        /// <summary>Seconds to idle there.</summary>
        public float IdleSec { get; set; }

        /// <summary>Whether the bot turns to the point's direction on arrival.</summary>
        public bool RotateTowardsDirection { get; set; }
    }
}
