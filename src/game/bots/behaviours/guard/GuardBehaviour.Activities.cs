/*
 * Holds the activities that ThreatRoutine picks from, one for each kind of threat. Each runs until
 * it is done or its stop condition holds, then returns to Run, whose next pass checks the threats
 * anew. They hand work on through shared memory: a fight can leave a chase behind in _chase, and
 * most of them drop the last noise so that it does not start an investigation later.
 */
namespace Template.Behaviours;

// What the guard does about each kind of threat.
public sealed partial class GuardBehaviour
{
    private IEnumerator FightEnemy(Func<bool> stop)
    {
        if (_fightTargetSelector.CurrentTarget is not { IsAlive: true } enemy)
            yield break;

        _botTeamMemory?.AddEnemy(enemy);
        // Team mates that hear this report and keep a team memory take the enemy as their own
        // chase.
        _reportEnemyNoiseSource.EmitShortNoise(new ReportEnemyNoise(_reportEnemyNoiseSource, Owner.TeamId, enemy));
        var fight = _fightBehaviour.Run(enemy, stop);
        yield return fight.Execute();

        var result = fight.Result;
        var stillSelected = _fightTargetSelector.CurrentTarget;
        // Selector empty and enemy alive: chase it from where it is now. If the fight was not won
        // but something is still selected, that is remembered instead; it comes into play only
        // when the selector drops it, since CheckThreat looks at the selector first.
        if (stillSelected is null && result.LostTarget is { IsAlive: true } lost && _chaseBehaviour is not null)
            _chase = (lost, lost.Transform.Position);
        else if (!result.IsWin && stillSelected is not null)
            _chase = (stillSelected, stillSelected.Transform.Position);
        CalmDown();
    }

    private IEnumerator ChaseEnemy(Func<bool> stop)
    {
        // Works on a copy, as a threat check during the chase may clear the field.
        if (_chase is not { } chase)
        {
            Log.Error("Unexpected to start chasing without Chase Target in memory!");
            yield break;
        }

        _alertVisuals?.SetAlert(true);
        // A bot that cannot chase forgets whom it was told of rather than being asked to chase on every pass.
        if (_chaseBehaviour is not null)
            yield return _chaseBehaviour.Run(chase.Target, chase.Position, CheckShouldStopChasing);
        // Cut short by a stun or a stop, the chase goes on at the next pass.
        if (!stop())
            _chase = null;
        CalmDown();
    }

    private IEnumerator InvestigateUnknownAttacker(Func<bool> stop)
    {
        var position = _hitDetection!.LastAttackerPosition!.Value;
        // Forgotten before the investigation starts: its stop condition ends on UnknownAttacker,
        // which the remembered hit would report at once.
        _hitDetection.Clear();
        _reportEnemyNoiseSource?.EmitShortNoise(new HitDetectedMessageNoise(_reportEnemyNoiseSource, Owner.TeamId, position));
        yield return _investigateAlertBehaviour.Run(position, stop, forceRun: true);
    }

    private IEnumerator InvestigateUnknownNoise(Func<bool> stop)
    {
        while (_lastNoise is { } heard)
        {
            // A team mate's message points to where its attacker was, so the bot goes there and
            // not to the one who called.
            var position = heard.Noise is HitDetectedMessageNoise message && message.TeamId == Owner.TeamId
                ? message.InvestigatePosition
                : heard.Source.Transform.Position;
            // Cleared first, or the stop condition would find this same noise and end the walk at
            // once.
            _lastNoise = null;
            yield return _investigateAlertBehaviour.Run(position, stop, forceRun: false);
            if (stop() || ThreatStatus != ThreatDetectionStatus.UnknownNoise)
                yield break;
        }
    }

    private IEnumerator WarnEnemyTooClose(Func<bool> stop)
    {
        _lastNoise = null;
        var here = _movement.Transform.Position;
        // MinBy gives null when there are no targets, and then no warning is played.
        var nearest = _fightTargetDetector.Targets.MinBy(target => Vector3.Distance(here, target.Transform.Position));
        if (nearest is not null)
            yield return _warningBehaviour.Run(nearest, stop);
        _lastNoise = null;
    }

    private IEnumerator WarnSoftTrespasser(Func<bool> stop)
    {
        _lastNoise = null;
        // The area is set here, because CheckThreat reports SoftTrespassing only with one.
        var trespasser = _fightTargetDetector.Targets.FirstOrDefault(_guardArea!.WarningArea.HasInside);
        if (trespasser is null)
            yield break;
        yield return _warningBehaviour.Run(trespasser, stop);
        _lastNoise = null;
    }

    private void CalmDown()
    {
        _alertVisuals?.SetAlert(false);
        _lastNoise = null;
    }
}
