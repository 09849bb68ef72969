using Talmora.Bots;
using Template.FightTargets;
using Template.HealthImpl;

namespace Talmora.GameFlow;

/// <summary>What a location run needs of one bot.</summary>
public interface IBattleBot : IFightTargetWithHitbox
{
    event Action<IBattleBot, HealthChangeResult>? DeathEvent;

    void Run(BotSettings settings, IBotContext botContext);
}
