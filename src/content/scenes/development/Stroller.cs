/*
 * Leads a navigation agent round a list of places without end. A routine started on the first
 * frame sets each destination, waits for arrival and lingers, while OnFrame separately feeds the
 * agent's real speed to the animator.
 */
using System.Collections;
using Talmora.Content.Animations;
using Talmora.Engine.Animation;
using Talmora.Engine.Navigation;

namespace Talmora.Content.Scenes.Development;

/// <summary>Walks a round of places for ever, and lingers at each.</summary>
internal sealed class Stroller : Component
{
    [Authored] internal NavigationAgent _agent = null!;
    [Authored] internal Animator _animator = null!;
    [Authored] internal Vector3[] _round = null!;
    [Authored] internal float _lingerSeconds = 2.5f;

    protected override void OnFirstFrame() => StartRoutine(MakeRounds());

    protected override void OnFrame() => _animator.SetFloat(Locomotion.Speed, _agent.Velocity.Horizontal.Length());

    private IEnumerator MakeRounds()
    {
        // After the last place the remainder wraps to 0: with five, (4 + 1) % 5. The round needs
        // at least one place, or the first lookup throws.
        for (var place = 0; ; place = (place + 1) % _round.Length)
        {
            _agent.Destination = _round[place];
            // A path still being worked out counts as not yet arrived.
            while (_agent.IsPathPending || _agent.RemainingDistance > _agent.Radius)
                yield return null;
            yield return Wait.Seconds(_lingerSeconds);
        }
    }
}
