namespace Template.CharacterMovementImpl;

/// <summary>
/// The end of a walk up to a target that the bot then acts on: a halt just within reach, in place of a run at full speed
/// into the reach and a slide on from there into the target. A target that moves away is reached moving along with it.
/// </summary>
internal sealed class ReachStop(Vector3 target)
{
    /// <summary>Metres inside the reach that the halt is aimed at, for the body standing a little off the walkable surface.</summary>
    private const float Slack = 0.05f;

    /// <summary>Metres a second towards the target below which the bot has stopped running at it.</summary>
    private const float HaltedSpeed = 0.2f;

    private Vector3 _target = target, _targetVelocity;
    private float _notedAt = GameTime.Now;

    /// <summary>Takes where the target is now, and from that how it moves.</summary>
    public void Note(Vector3 target)
    {
        var elapsed = GameTime.Now - _notedAt;
        if (elapsed > 0)
            (_targetVelocity, _notedAt) = ((target - _target) / elapsed, GameTime.Now);
        _target = target;
    }

    /// <summary>
    /// How far short of the end of its path an agent is to stop for a bot to be within reach: by the reach, less the way from
    /// the end of the path to the target (which may stand off the walkable surface, or above it), less the way that the
    /// bot takes to slow down to the target's own speed away from it at the agent's braking.
    /// </summary>
    public float StoppingDistance(Vector3 pathEnd, Vector3 bot, float reach, float braking)
    {
        var away = SpeedAwayFrom(bot);
        return reach - Vector3.Distance(pathEnd, _target) - Slack - away * away / (2 * braking);
    }

    /// <summary>Whether the bot runs at the target no faster than the target gets away from it.</summary>
    public bool IsSettled(Vector3 bot, Vector3 botVelocity) =>
        Vector3.Dot(botVelocity.Horizontal, Towards(bot)) <= SpeedAwayFrom(bot) + HaltedSpeed;

    private float SpeedAwayFrom(Vector3 bot) => MathF.Max(Vector3.Dot(_targetVelocity.Horizontal, Towards(bot)), 0);

    private Vector3 Towards(Vector3 bot) => (_target - bot).Horizontal.Normalized;
}
