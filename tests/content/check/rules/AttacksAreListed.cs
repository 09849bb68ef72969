using Talmora.Bots;
using Template.CharacterFight;

namespace Talmora.Tests.Content;

/// <summary>An attack with nothing to play fails only when the bot first attacks, so it is caught here.</summary>
public sealed class AttacksAreListed : IContentRule
{
    public IEnumerable<string> Check(object value)
    {
        if (value is ReachAndAttackBehaviour { _attacks.Length: 0 })
            yield return "_attacks: lists no attack animation";
        if (value is CharacterAnimatedCastBase { _attacks.Length: 0, _animationTriggers.Length: 0, _useRandomAnimationIndex: false })
            yield return "_animationTriggers: neither an attack animation nor a trigger is listed";
    }
}
