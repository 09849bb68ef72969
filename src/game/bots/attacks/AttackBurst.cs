using Template.AnimatorTools;
using Template.CharacterFight;
using Template.FightTargets;
using Template.Tools;
using static Template.AnimatorTools.IAnimationEventPlaybackInfo;

namespace Talmora.Bots;

/// <summary>
/// A series of attack animations, each applying the bot's attack at its hit event, or once it is over when it has none.
/// A blow that lands replaces the result of the one before; an animation without a hit event keeps it.
/// </summary>
internal sealed class AttackBurst(BotAttackBase attack, string hitEventKey, Action disableIk)
{
    /// <summary>What the blows came to; none until one lands.</summary>
    public IInstantCastResult? Result { get; private set; }

    /// <summary>The animation that was playing when the stop came, left for the caller to let go of.</summary>
    public IAnimationPlaybackInfo? Interrupted { get; private set; }

    /// <summary>Plays the blows one after the other; the aim is let go of once each one's hit is past.</summary>
    /// <param name="onBlow">Told of each animation as it starts.</param>
    /// <param name="onHit">Told of what the attack came to at each hit event.</param>
    /// <param name="onBlowOver">Told of the result so far as each animation is over.</param>
    public IEnumerator Play(
        IFightTargetWithHitbox target,
        int blows,
        Func<AnimatorAnimation> nextAttack,
        Func<bool>? stop,
        Action<AnimatorAnimation>? onBlow = null,
        Action<IInstantCastResult>? onHit = null,
        Action<IInstantCastResult>? onBlowOver = null)
    {
        for (var blow = 0; blow < blows; blow++)
        {
            var animation = nextAttack();
            onBlow?.Invoke(animation);
            var playback = animation.Play(stop);
            var hit = playback.HalfwayEvents.LastOrDefault(halfway => halfway.EventKey == hitEventKey);
            if (hit is not null)
            {
                while (playback.IsPlaying && hit.Status == AnimationEventStatus.Pending && stop.NotHappened())
                    yield return null;
                if (stop.Happened())
                {
                    Interrupted = playback;
                    yield break;
                }

                Result = attack.ApplyAttack(target);
                onHit?.Invoke(Result);
            }
            else
                Log.Error($"Не найдено событие удара {hitEventKey} в анимации атаки {animation.Name}");

            disableIk();
            while (playback.IsPlaying && stop.NotHappened())
                yield return null;
            if (stop.Happened())
            {
                Interrupted = playback;
                yield break;
            }

            Result ??= attack.ApplyAttack(target);
            onBlowOver?.Invoke(Result);
        }
    }
}
